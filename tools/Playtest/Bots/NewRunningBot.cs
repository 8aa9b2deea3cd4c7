using AyahExpress.Game.MiniGames.ActionGames.NewRunning;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Walks with the right arrow and stops short of whatever lies ahead, far enough for a late hand: it then creeps up to a pond or a
/// cactus and leaps it from where it stands, throws seeds at a hedgehog until it goes, and waits below a spider until it has climbed.
/// </summary>
public sealed class NewRunningBot : GameBot
{
    // The furthest that a runner goes from the moment the bot sees a thing to the moment a late hand lets go of the arrow.
    private const float StopDistance = RunnerJump.MoveSpeed * 1.05f;

    // Close enough to a pond's edge that a leap from here clears it.
    private const float LeapDistance = 0.9f;

    public override MiniGameNameEnum Game => MiniGameNameEnum.NewRunning;

    public override bool Move(Driver driver, MainGameController game)
    {
        var runner = game.Scene.Find<RunningManager>()!;
        var player = runner.Player;

        // What the runner does, not what was meant: a move that went astray may have struck another key.
        var isHolding = player.HorizontalInput > 0;
        if (!game.IsPlaying || player.Jumping || !player.IsStarted)
        {
            return false;
        }

        var ahead = Ahead(runner);
        if (ahead is not { } next)
        {
            return Walk(driver, isHolding, hold: true);
        }

        var distance = next.X - player.X;
        if (distance > StopDistance + 1.5f)
        {
            return Walk(driver, isHolding, hold: true);
        }

        switch (next.Thing)
        {
            case SpiderController spider:
                // It climbs long enough to be passed from where the runner stops; a runner already close below goes on, as
                // one that is near while it waits at the top.
                var isClimbing = spider.Patrol is { IsForward: true, IsStopped: false };
                var isNear = distance < (spider.Patrol.IsForward ? 4 : 1.5f);
                return Walk(driver, isHolding, hold: isClimbing || (isHolding && isNear));
            case HedgehogController when !isHolding:
                driver.React();
                driver.Press(Key.E);
                return true;
        }

        if (isHolding)
        {
            return Walk(driver, isHolding, hold: false);
        }

        driver.React();
        if (distance > LeapDistance + 0.4f)
        {
            // A few steps closer, held for as long as they take.
            driver.Hold(Key.Right);
            driver.Wait((distance - LeapDistance) / RunnerJump.MoveSpeed);
            LetGo(driver);
            return true;
        }

        // The leap lets go of the arrow as it lands, so that what comes next is met from a standstill.
        driver.Hold(Key.Right);
        driver.Press(Key.Up);
        driver.Wait(RunnerJump.AirSeconds);
        LetGo(driver);
        return true;
    }

    public override bool Blunder(Driver driver, MainGameController game) =>
        game.Scene.Find<RunningManager>() is { EndGame: false } runner && Walk(driver, runner.Player.HorizontalInput > 0, hold: true);

    /// <summary>
    /// The nearest thing ahead that the runner cannot walk through: a pond's near edge or a creature, by where it begins. A saucer
    /// is walked under, and is no reason to stop.
    /// </summary>
    private static (float X, SceneObject? Thing)? Ahead(RunningManager runner)
    {
        var x = runner.Player.X;
        var ponds = runner.Track.Gaps.Where(gap => gap.To > x - 0.3f).Select(gap => (X: gap.From - RunnerJump.FootHalfWidth, Thing: (SceneObject?)null));
        var creatures = runner.Things
            .Where(thing => thing is HedgehogController or SpiderController or { Tag: TrackThing.SawTag })
            .Where(thing => thing is { IsDestroyed: false, Active: true } && thing.HitBox.Right > x - PlayerController.Width)
            .Select(thing => (X: thing.HitBox.Left - PlayerController.Width / 2 - (thing is HedgehogController ? 2.5f : 0),
                Thing: thing.Tag == TrackThing.SawTag ? null : (SceneObject?)thing));
        return ponds.Concat(creatures).OrderBy(next => next.X).Cast<(float, SceneObject?)?>().FirstOrDefault();
    }

    private static bool Walk(Driver driver, bool isHolding, bool hold)
    {
        if (isHolding == hold)
        {
            return false;
        }

        driver.React();
        if (hold)
        {
            driver.Hold(Key.Right);
        }
        else
        {
            LetGo(driver);
        }

        return true;
    }

    // Whatever a hand that went astray may be holding instead of the arrow, a child who stops lets go of it all.
    private static void LetGo(Driver driver)
    {
        foreach (var key in new[] { Key.Right, Key.Right, Key.Up, Key.Down })
        {
            driver.Hold(key, down: false);
        }
    }
}
