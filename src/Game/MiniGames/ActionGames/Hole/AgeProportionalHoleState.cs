using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>Below hard what peeps out stays up longer; on easy a bomb costs nothing and the hearts are hidden.</summary>
public sealed class AgeProportionalHoleState : AgeProportionalBase
{
    private HoleController _controller = null!;

    public bool IsSetup { get; private set; }

    public bool CanLoseGame { get; private set; } = true;

    public float ShowTimeDuring { get; private set; }

    protected override void EnterState() => _controller = Scene.Find<HoleController>()!;

    protected override void EasyMode()
    {
        Keep(2);
        ModeratorHealthPanel(false);
        CanLoseGame = false;

        // With nothing left to lose, the play past the target must end there, or it would go on for ever.
        Game.CanLose = false;
    }

    protected override void NormalMode() => Keep(1.5f);

    protected override void HardMode() => Keep(1);

    private void Keep(float factor) => (ShowTimeDuring, IsSetup) = (_controller.ShowTimeDuration * factor, true);
}
