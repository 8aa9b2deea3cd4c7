using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>The hand taps low in the middle of the screen, until the child's first press.</summary>
public sealed class GuidePlatformsState : GuideDemonstrationState
{
    private static readonly Vector2 StartPosHand = new(0, -2.5f);

    private GuideHand _hand = null!;

    public override void EnterState() => _hand = MakeGuideHand();

    protected override Task Demonstrate()
    {
        var view = Game.Camera.WorldPosition;
        return _hand.ShowTap(view + StartPosHand - new Vector2(0, 0.5f), view + StartPosHand);
    }
}
