using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>Below hard the hearts are hidden, the trap only puffs, and the day lasts longer; on easy the night is shorter too.</summary>
public sealed class AgeProportionalTrapSunState : AgeProportionalBase
{
    private TrapGarden _garden = null!;

    protected override void EnterState() => _garden = Scene.Find<TrapGarden>()!;

    protected override void EasyMode()
    {
        Soften();
        _garden.DayNight.DayDuration *= 2;
        _garden.DayNight.NightDuration /= 1.5f;
    }

    protected override void NormalMode()
    {
        Soften();
        _garden.DayNight.DayDuration *= 1.5f;
    }

    // The map has one trap, and it is the first that the profile finds.
    private void Soften()
    {
        ModeratorHealthPanel(false);
        if (_garden.Trap is { } trap)
        {
            trap.IsDieAction = false;
        }
    }
}
