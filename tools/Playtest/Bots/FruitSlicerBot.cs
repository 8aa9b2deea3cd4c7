using AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Strokes, one after the other, down and up through every column of fruit in view that has no bomb close to it, from the top of the
/// play to the bottom, so that a fruit is cut wherever it has risen or fallen to by the time the hand arrives. To lose, it
/// strokes through a bomb. In a small child's hands each stroke is a child's swipe instead: see <see cref="ChildSwipe"/>.
/// </summary>
public sealed class FruitSlicerBot : GameBot
{
    private const float BombClearance = 1.2f;
    private const float BombGap = 1.5f;
    private const float Foresight = 0.5f;
    private const float StrokeSpeed = 45;

    // A small child's swipe, as testers made them with a mouse: a short way, of which the mouse reports only a few points at
    // uneven gaps, wobbling across its way.
    private const float ChildLeastLength = 1.6f;
    private const float ChildMostLength = 2.8f;
    private const int ChildLeastReports = 3;
    private const int ChildMostReports = 6;
    private const float ChildLeastGap = 0.08f;
    private const float ChildMostGap = 0.2f;
    private const float ChildMostWobble = 0.3f;
    private const float ChildMostTurn = 25;
    private const float LateStartRate = 0.3f;
    private const float MostLateStart = 0.6f;

    // A bomb comes up a moment after its volley, so the bot waits for fruit that has risen this far before it strokes.
    private const float RisenHeight = -3.5f;

    public override MiniGameNameEnum Game => MiniGameNameEnum.FruitSlicer;

    public override bool Move(Driver driver, MainGameController game)
    {
        var view = game.Camera.View;
        var targets = game.Scene.FindAll<Thrown>()
            .Where(thing => thing is FruitBehaviour or Clock or Magnet or DopingCapsulBehaviour && thing.IsSliceable)
            .Where(thing => thing.WorldPosition.Y > view.Bottom + 0.3f && thing.WorldPosition.Y < MainGameController.PlayArea.Top)
            .Where(thing => thing.Body.Velocity.Y < 0 || thing.WorldPosition.Y > RisenHeight)
            .Where(thing => Math.Abs(thing.WorldPosition.X) < (view.Size.X / 2) - 0.3f && WayThrough(game, thing) is not null)
            .OrderBy(TimeToFall)
            .ToList();
        if (targets.Count == 0)
        {
            return false;
        }

        driver.React();
        foreach (var target in targets)
        {
            // It looks again before each stroke, at where the fruit and the bombs are now.
            if (!target.IsDestroyed && target.IsSliceable && WayThrough(game, target) is { } way)
            {
                if (driver.Hands is LateHands child)
                {
                    ChildSwipe(driver, game, child, target.WorldPosition, way.To - way.From);
                }
                else
                {
                    Stroke(driver, game, [way.From, way.To]);
                }
            }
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

    // A stroke up or down beside or through the fruit, as far from the bombs as the fruit's reach allows: over the whole play
    // where no bomb is near that line, and otherwise only on the fruit's side of the bomb, with room for where the bomb is going.
    // A bomb that peeks up from below counts.
    private static (Vector2 From, Vector2 To)? WayThrough(MainGameController game, Thrown fruit)
    {
        var (fruitX, y) = (fruit.WorldPosition.X, fruit.WorldPosition.Y);
        var bombs = game.Scene.FindAll<Bomb>().Where(bomb => bomb.WorldPosition.Y > game.Camera.View.Bottom - 0.6f).ToList();
        var x = Enumerable.Range(0, 10)
            .SelectMany(step => new[] { fruitX + (step * 0.1f), fruitX - (step * 0.1f) })
            .Where(line => Math.Abs(line - fruitX) < fruit.Radius + Blade.Radius - 0.1f)
            .MaxBy(line => Math.Min(BombClearance, bombs.Count == 0 ? BombClearance : bombs.Min(bomb => Math.Abs(bomb.WorldPosition.X - line))));
        var (low, high) = (game.Camera.View.Bottom + 0.2f, MainGameController.PlayArea.Top - 0.2f);
        foreach (var bomb in bombs.Where(bomb => Math.Abs(bomb.WorldPosition.X - x) < BombClearance))
        {
            var (at, speed) = (bomb.WorldPosition, bomb.Body.Velocity.Y);
            if (at.Y < y)
            {
                low = Math.Max(low, at.Y + BombGap + (Math.Max(0, speed) * Foresight));
            }
            else
            {
                high = Math.Min(high, at.Y - BombGap + (Math.Min(0, speed) * Foresight));
            }
        }

        return y > low && y < high && high - low > 1.2f
            ? (fruit.Body.Velocity.Y < 0 ? (new Vector2(x, high), new Vector2(x, low)) : (new Vector2(x, low), new Vector2(x, high)))
            : null;
    }

    // The fruit that leaves the view first is cut first.
    private static float TimeToFall(Thrown fruit)
    {
        var (height, speed, gravity) = (fruit.WorldPosition.Y + 5, fruit.Body.Velocity.Y, 9.81f * fruit.Body.GravityScale);
        return gravity <= 0 ? float.MaxValue : (speed + MathF.Sqrt(Math.Max(0, (speed * speed) + (2 * gravity * height)))) / gravity;
    }

    // A child swipes across the fruit where it was seen, only a short way, and the mouse reports it at a few points that
    // wobble across the way, the last of them now and then in the instant of the release; now and then the swipe begins late.
    // The hands then add their lateness, and now and then fall short.
    private static void ChildSwipe(Driver driver, MainGameController game, LateHands child, Vector2 seen, Vector2 along)
    {
        if (child.Chance() < LateStartRate)
        {
            driver.Wait(MostLateStart * child.Chance());
        }

        var turn = ChildMostTurn * ((2 * child.Chance()) - 1) * MathF.PI / 180;
        var way = Vector2.Transform(Vector2.Normalize(along), Matrix3x2.CreateRotation(turn));
        var across = new Vector2(-way.Y, way.X);
        var length = float.Lerp(ChildLeastLength, ChildMostLength, child.Chance());
        var (wobble, phase) = (ChildMostWobble * child.Chance(), MathF.Tau * child.Chance());
        var from = seen - (way * length / 2);
        var reports = ChildLeastReports + (int)((ChildMostReports - ChildLeastReports + 1) * child.Chance());
        driver.PressAt(game.Camera.WorldToStage(from));
        for (var report = 1; report <= reports; report++)
        {
            driver.Wait(float.Lerp(ChildLeastGap, ChildMostGap, child.Chance()));
            var done = (float)report / reports;
            var point = from + (way * length * done) + (across * wobble * MathF.Sin((MathF.Tau * 1.5f * done) + phase));
            driver.Hands.MovePointer(driver.Host.Input, game.Camera.WorldToStage(point));
        }

        driver.Wait(ChildMostGap / 2 * child.Chance());
        driver.Release();
    }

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
