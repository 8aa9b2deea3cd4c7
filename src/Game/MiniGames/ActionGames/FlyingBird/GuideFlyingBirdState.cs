/*
 * Waits half a second and then has the guide hand show a tap, while HasChildMoved reads the
 * scene's Flight; EnterState must run first, because it fills both fields that the other members
 * use.
 */
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>The hand taps the middle of the screen, until the bird is flying.</summary>
public sealed class GuideFlyingBirdState : GuideDemonstrationState
{
    private const float StartDelay = 0.5f;

    private GuideHand _hand = null!;
    private Flight _flight = null!;

    protected override bool HasChildMoved => _flight.IsStarted;

    public override void EnterState() => (_hand, _flight) = (MakeGuideHand(), Scene.Find<Flight>()!);

    protected override async Task Demonstrate()
    {
        await Wait.Seconds(StartDelay);
        await _hand.ShowTap(new Vector2(0, -1), Vector2.Zero);
    }
}
