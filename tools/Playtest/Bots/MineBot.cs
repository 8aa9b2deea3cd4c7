using AyahExpress.Game.MiniGames.ActionGames.Mine;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Taps the ground when the swinging hook, a reaction time later, will point at something worth its trouble: at first only at
/// what pays well for the time it takes to bring up, and after a sweep without one at anything.
/// </summary>
public sealed class MineBot : GameBot
{
    private float _waitedSince = -1;

    public override MiniGameNameEnum Game => MiniGameNameEnum.Mine;

    public override bool Move(Driver driver, MainGameController game)
    {
        var field = game.Scene.Find<MineField>()!;
        var hook = field.Miner.Hook;
        if (!hook.CanRotate)
        {
            return false;
        }

        _waitedSince = _waitedSince < 0 ? field.Countdown.Remaining : _waitedSince;
        var isPatient = _waitedSince - field.Countdown.Remaining < 2.5f;
        var angle = AngleAfter(hook, Hands.QuickReactionSeconds);
        var pivot = field.Miner.Position;
        var aimed = field.Items.Where(item => !item.IsDestroyed && !item.IsCaught && IsAimedAt(pivot, angle, item)).ToList();
        if (aimed.Count == 0 || (isPatient && aimed.Max(item => Worth(pivot, item)) < 40))
        {
            return false;
        }

        driver.React();
        driver.TapAt(game.Camera.WorldToStage(new Vector2(field.Miner.X, -2.5f)));
        _waitedSince = -1;
        return true;
    }

    // Where the hook will point after a while, turning at the bounds as it does.
    private static float AngleAfter(Hook hook, float seconds)
    {
        var swing = new HookSwing { Angle = hook.Angle, IsMovingRight = hook.IsMovingRight };
        for (var left = seconds; left > 0; left -= Driver.FrameSeconds)
        {
            swing.Step(Driver.FrameSeconds);
        }

        return swing.Angle;
    }

    private static bool IsAimedAt(Vector2 pivot, float angle, MineItem item)
    {
        var way = item.WorldPosition - pivot;
        var direction = HookSwing.Direction(angle);
        var along = Vector2.Dot(way, direction);
        var across = MathF.Abs((way.X * direction.Y) - (way.Y * direction.X));
        return along > 0 && along < MineLayout.RopeLength && across < item.Radius * 0.8f;
    }

    // Points a second, out and back.
    private static float Worth(Vector2 pivot, MineItem item)
    {
        var distance = Vector2.Distance(item.WorldPosition, pivot);
        return item.Kind.Score / ((distance / Hook.RopePrimarySpeed) + (distance / item.Kind.RopeDragSpeed));
    }
}
