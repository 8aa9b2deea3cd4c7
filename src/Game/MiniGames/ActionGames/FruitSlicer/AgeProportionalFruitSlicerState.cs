using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Below hard no fruit that falls is counted; on easy a cut bomb costs nothing either, so the stall cannot be lost.</summary>
public sealed class AgeProportionalFruitSlicerState : AgeProportionalBase
{
    private FruitSlicerController _controller = null!;

    protected override void EnterState() => _controller = Scene.Find<FruitSlicerController>()!;

    protected override void EasyMode()
    {
        ModeratorHealthPanel(false);
        _controller.BombGauge.Active = false;
        (_controller.CanSliceBomb, _controller.CanNotCutFruit) = (false, true);

        // With nothing left to lose, the play past the target must end there, or it would go on for ever.
        Game.CanLose = false;
    }

    protected override void NormalMode()
    {
        ModeratorHealthPanel(false);
        _controller.BombGauge.TakePlaceOf(_controller.MissedFruitPanel);
        (_controller.CanSliceBomb, _controller.CanNotCutFruit) = (true, true);
    }
}
