using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>A hand pulls the sling back and lets go, until the child grabs it.</summary>
public sealed class GuideSlingshotState : GuideDemonstrationState
{
    private const float StartGuideDelay = 0.5f;

    private GuideHand _hand = null!;

    // Only a grab of the sling, which the sling reports, shows that the child has understood.
    protected override bool HasChildMoved => false;

    public override void EnterState()
    {
        _hand = MakeGuideHand();
        OnDemandAction = StopGuide;
    }

    protected override async Task Demonstrate()
    {
        await Wait.Seconds(StartGuideDelay);
        await _hand.ShowDrag(SlingShot.Center, SlingShot.Center + new Vector2(-2, -0.8f), ease: Ease.InSine, hold: 0.25f);
    }
}
