using AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Strokes, one after the other, down and up through every column of fruit in view that has no bomb close to it, from the top of the
/// play to the bottom, so that a fruit is cut wherever it has risen or fallen to by the time the hand arrives. To lose, it
/// strokes through a bomb.
/// </summary>
public sealed class FruitSlicerBot : GameBot
{
    private const float BombClearance = 1.4f;
    private const float StrokeSpeed = 30;

    public override MiniGameNameEnum Game => MiniGameNameEnum.FruitSlicer;

    public override bool Move(Driver driver, MainGameController game)
    {
        var view = game.Camera.View;
        var things = game.Scene.FindAll<Thrown>();
        var bombs = things.OfType<Bomb>().Select(bomb => bomb.WorldPosition.X).ToList();
        var columns = things
            .Where(thing => thing is FruitBehaviour or Clock or Magnet or DopingCapsulBehaviour && thing.IsSliceable)
            .Where(thing => thing.WorldPosition.Y > view.Bottom + 0.3f && thing.WorldPosition.Y < MainGameController.PlayArea.Top)
            .Select(thing => thing.WorldPosition.X)
            .Where(x => Math.Abs(x) < (view.Size.X / 2) - 0.3f && !bombs.Exists(bomb => Math.Abs(bomb - x) < BombClearance))
            .Order()
            .ToList();
        if (columns.Count == 0)
        {
            return false;
        }

        driver.React();
        var (top, bottom) = (MainGameController.PlayArea.Top - 0.2f, view.Bottom + 0.2f);
        foreach (var (x, i) in columns.Select((x, i) => (x, i)))
        {
            Stroke(driver, game, i % 2 == 0 ? [new(x, top), new(x, bottom)] : [new(x, bottom), new(x, top)]);
        }

        return true;
    }

    public override bool Blunder(Driver driver, MainGameController game)
    {
        if (game.Scene.FindAll<Bomb>().Find(bomb => bomb.WorldPosition.Y > game.Camera.View.Bottom + 0.5f) is not { } bomb)
        {
            return false;
        }

        var x = bomb.WorldPosition.X;
        Stroke(driver, game, [new(x, MainGameController.PlayArea.Top - 0.2f), new(x, game.Camera.View.Bottom + 0.2f)]);
        return true;
    }

    public override bool IsMidPlay(MainGameController game) => game.Score.Score >= 3 && Pointer.IsDown;

    // One stroke along a way, each leg quick enough to cut.
    private static void Stroke(Driver driver, MainGameController game, List<Vector2> way)
    {
        driver.PressAt(game.Camera.WorldToStage(way[0]));
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            driver.SlideTo(game.Camera.WorldToStage(to), Math.Max(Vector2.Distance(from, to) / StrokeSpeed, 0.05f));
        }

        driver.Release();
    }
}
