using AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Strokes down through the lowest fruit in view that has no bomb close to its column, from above it to below it, so that
/// the fruit is cut wherever it has risen or fallen to by the time the hand arrives. To lose, it strokes through a bomb.
/// </summary>
public sealed class FruitSlicerBot : GameBot
{
    private const float BombClearance = 1.6f;
    private const float StrokeSeconds = 0.25f;

    public override MiniGameNameEnum Game => MiniGameNameEnum.FruitSlicer;

    public override bool Move(Driver driver, MainGameController game)
    {
        var view = game.Camera.View;
        var things = game.Scene.FindAll<Thrown>();
        var target = things
            .Where(thing => thing is FruitBehaviour or Clock or Magnet or DopingCapsulBehaviour && thing.IsSliceable)
            .Where(thing => thing.WorldPosition.Y > view.Bottom + 0.5f && thing.WorldPosition.Y < MainGameController.PlayArea.Top)
            .Where(thing => !things.OfType<Bomb>().Any(bomb => Math.Abs(bomb.WorldPosition.X - thing.WorldPosition.X) < BombClearance))
            .MinBy(thing => thing.WorldPosition.Y);
        if (target is null)
        {
            return false;
        }

        driver.Wait(GamePlayer.ReactionSeconds);
        var x = target.WorldPosition.X;
        Stroke(driver, game, new Vector2(x, MainGameController.PlayArea.Top - 0.2f), new Vector2(x, view.Bottom + 0.2f));
        return true;
    }

    public override bool Blunder(Driver driver, MainGameController game)
    {
        if (game.Scene.FindAll<Bomb>().Find(bomb => bomb.WorldPosition.Y > game.Camera.View.Bottom + 0.5f) is not { } bomb)
        {
            return false;
        }

        var x = bomb.WorldPosition.X;
        Stroke(driver, game, new Vector2(x, MainGameController.PlayArea.Top - 0.2f), new Vector2(x, game.Camera.View.Bottom + 0.2f));
        return true;
    }

    public override bool IsMidPlay(MainGameController game) => game.Score.Score >= 3 && Pointer.IsDown;

    private static void Stroke(Driver driver, MainGameController game, Vector2 from, Vector2 to)
    {
        driver.PressAt(game.Camera.WorldToStage(from));
        driver.SlideTo(game.Camera.WorldToStage(to), StrokeSeconds);
        driver.Release();
    }
}
