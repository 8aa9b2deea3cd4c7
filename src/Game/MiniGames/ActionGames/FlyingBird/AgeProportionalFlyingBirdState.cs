using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>Below hard the pipes stand further apart, and on easy a bump costs nothing.</summary>
public sealed class AgeProportionalFlyingBirdState : AgeProportionalBase
{
    private Flight _flight = null!;

    protected override void EnterState() => _flight = Scene.Find<Flight>()!;

    protected override void EasyMode()
    {
        NormalMode();
        _flight.Bird.CanLose = false;
        ModeratorHealthPanel(false);
    }

    protected override void NormalMode() => _flight.PipeSpawner.TimeBetweenSpawns = (2, 4);
}
