/*
 * Shows the swipe by moving a guide hand across the stall and recording its path in a line.
 * EnterState must run first, since it fills the fields that the other members use without a null
 * check.
 */
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>The hand swipes across the stall, leaving the blade's streak behind it, until the child has swiped.</summary>
public sealed class GuideFruitSlicerState : GuideDemonstrationState
{
    private const float StartDelay = 0.5f;
    private const float SwipeSeconds = 0.5f;

    private static readonly Vector2 From = new(-3, -1.2f);
    private static readonly Vector2 To = new(3, 0.6f);

    private GuideHand _hand = null!;
    private Blade _blade = null!;
    private LineRenderer _streak = null!;

    protected override bool HasChildMoved => _blade.HasSwiped;

    public override void EnterState()
    {
        (_hand, _blade) = (MakeGuideHand(), Scene.Find<Blade>()!);
        _streak = Scene.Add(new LineRenderer { Width = 0.22f, Color = Color.White.WithAlpha(0.8f), Order = 999, Active = false });
    }

    public override void StopGuide()
    {
        base.StopGuide();
        _streak.Active = false;
    }

    protected override async Task Demonstrate()
    {
        await Wait.Seconds(StartDelay);
        // The hand appears half a unit below the start, at (-3, -1.7), then rises to (-3, -1.2)
        // before it grabs.
        _hand.ActiveState(From - new Vector2(0, 0.5f), isOpen: true);
        await _hand.FadeInState();
        await _hand.MoveTowardTarget(From);
        await _hand.GrabbingState();
        (_streak.Active, _streak.Alpha) = (true, 1);
        // Points left from an earlier demonstration would join its end to this one's start.
        _streak.Points.Clear();
        var swipe = _hand.MoveTowardTarget(To, SwipeSeconds, Ease.InOutSine);
        // Adds one point a frame while the move lasts, so the streak grows with the hand.
        while (swipe.IsAlive)
        {
            _streak.Points.Add(_hand.Position);
            await Wait.NextFrame();
        }

        // Not awaited, so the hand lets go while the streak is still fading.
        _ = _streak.FadeTo(0, 0.4f).Then(() => _streak.Active = false);
        await _hand.ReleaseState();
        await _hand.FadeOutState();
    }
}
