/*
 * Hints at a random unfound difference by tapping it in both pictures at once. DifferencesManager
 * demands the guide at its start and after each counted find, which runs SetUp to choose a new
 * target.
 */
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>Two hands tap both places of one difference still to find, when none has been found for a while.</summary>
public sealed class GuideDifferencesState : GuideHintState
{
    private static readonly Vector2 StartPosHands = new(0, -3);

    private GuideHand[] _hands = [];
    private DifBtn? _target;

    /// <summary>
    /// False once the target is found, or when SetUp had none left to pick.
    /// </summary>
    protected override bool HasHint => _target is { IsFound: false };

    public override void EnterState()
    {
        _hands = [MakeGuideHand(), MakeGuideHand()];
        OnDemandAction = SetUp;
    }

    protected override Task ShowHint()
    {
        // Both hotspots of a difference share its name, so this yields two, and Zip gives each
        // hand one.
        var twins = Scene.FindAll<DifBtn>().FindAll(hotspot => hotspot.Name == _target!.Name);
        return Task.WhenAll(_hands.Zip(twins, (hand, hotspot) => Touch(hand, hotspot.WorldPosition)));
    }

    private static async Task Touch(GuideHand hand, Vector2 spot)
    {
        hand.ActiveState(StartPosHands);
        await hand.FadeInState();
        await hand.MoveTowardTarget(spot, ease: Ease.InOutSine);
        await hand.ClickState();
        await Wait.Seconds(0.5f);
        await hand.FadeOutState();
    }

    private void SetUp()
    {
        var unfound = Scene.FindAll<DifBtn>().FindAll(hotspot => !hotspot.IsFound);
        _target = unfound.Count > 0 ? Rng.Pick(unfound) : null;
        StopGuide();
    }
}
