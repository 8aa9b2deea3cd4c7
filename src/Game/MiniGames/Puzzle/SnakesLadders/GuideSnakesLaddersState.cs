using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>A hand taps the die once the race is set up, until the child presses while it shows or throws.</summary>
public sealed class GuideSnakesLaddersState : GuideDemonstrationState
{
    private GuideHand? _hand;
    private bool _isSetupGame;

    protected override bool IsReady => _isSetupGame;

    protected override bool HasChildMoved => IsPlayingGuide && Game.Pointer.WasPressed;

    public override void EnterState()
    {
        _hand = MakeGuideHand();
        OnDemandAction = () =>
        {
            _isSetupGame = true;

            // The game demands again after the child's first throw, after which the die needs no showing.
            OnDemandAction = StopGuide;
        };
    }

    protected override Task Demonstrate()
    {
        var dice = Scene.Find<Dice>()?.WorldPosition ?? Vector2.Zero;
        return _hand!.ShowTap(dice + new Vector2(0, -0.15f), dice, 1, Ease.Linear);
    }
}
