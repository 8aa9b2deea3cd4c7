using AyahExpress.Game.MiniGames.ActionGames.NewRunning;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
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

    private bool _isHolding;

    public override MiniGameNameEnum Game => MiniGameNameEnum.NewRunning;

    public override bool Move(Driver driver, MainGameController game)
    {
        var runner = game.Scene.Find<RunningManager>()!;
        var player = runner.Player;
        if (!game.IsPlaying || player.Jumping || !player.IsStarted)
        {
            return false;
        }

        var ahead = Ahead(runner);
        if (ahead is not { } next)
        {
            return Walk(driver, hold: true);
        }

        var distance = next.X - player.X;
        if (distance > StopDistance + 1.5f)
        {
            return Walk(driver, hold: true);
        }

        switch (next.Thing)
        {
            case SpaceShipController:
                return Walk(driver, hold: true);
            case SpiderController spider:
                // Once close below it, going on is safer than stopping late.
                return Walk(driver, hold: distance < 1 || (spider.IsUp && spider.Patrol.IsForward));
            case HedgehogController when !_isHolding:
                driver.React();
                driver.Press(Key.E);
                return true;
        }

        if (_isHolding)
        {
            return Walk(driver, hold: false);
        }

        driver.React();
        if (distance > LeapDistance + 0.4f)
        {
            // A few steps closer, held for as long as they take.
            driver.Hold(Key.Right);
            driver.Wait((distance - LeapDistance) / RunnerJump.MoveSpeed);
            driver.Hold(Key.Right, down: false);
            return true;
        }

        driver.Hold(Key.Right);
        driver.Press(Key.Up);
        _isHolding = true;
        return true;
    }

    public override bool Blunder(Driver driver, MainGameController game) =>
        game.Scene.Find<RunningManager>() is { EndGame: false } && Walk(driver, hold: true);

    /// <summary>The nearest thing ahead that the runner cannot walk through: a pond's near edge or a creature, by where it begins.</summary>
    private static (float X, SceneObject? Thing)? Ahead(RunningManager runner)
    {
        var x = runner.Player.X;
        var ponds = runner.Track.Gaps.Where(gap => gap.To > x - 0.3f).Select(gap => (X: gap.From - RunnerJump.FootHalfWidth, Thing: (SceneObject?)null));
        var creatures = runner.Things
            .Where(thing => thing is HedgehogController or SpiderController or SpaceShipController or { Tag: TrackThing.SawTag })
            .Where(thing => thing is { IsDestroyed: false, Active: true } && thing.HitBox.Right > x - PlayerController.Width)
            .Select(thing => (X: thing.HitBox.Left - PlayerController.Width / 2 - (thing is HedgehogController ? 2.5f : 0),
                Thing: thing.Tag == TrackThing.SawTag ? null : (SceneObject?)thing));
        return ponds.Concat(creatures).OrderBy(next => next.X).Cast<(float, SceneObject?)?>().FirstOrDefault();
    }

    private bool Walk(Driver driver, bool hold)
    {
        if (_isHolding == hold)
        {
            return false;
        }

        driver.React();
        driver.Hold(Key.Right, hold);
        _isHolding = hold;
        return true;
    }
}
