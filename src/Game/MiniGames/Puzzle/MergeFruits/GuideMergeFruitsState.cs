using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>The hand takes the held fruit, slides it right and left along the top and lets go, until the child first touches.</summary>
public sealed class GuideMergeFruitsState : GuideDemonstrationState
{
    private static readonly Vector2 MotionPos = new(3, 0);

    private GuideHand _hand = null!;

    public override void EnterState() => _hand = MakeGuideHand();

    protected override async Task Demonstrate()
    {
        var grab = MergeFruitsController.InitialPosition + MotionPos with { X = 0 };
        _hand.ActiveState(grab - new Vector2(0, 0.5f), isOpen: true);
        await _hand.FadeInState();
        await _hand.MoveTowardTarget(grab);
        await _hand.GrabbingState();
        await _hand.MoveTowardTarget(grab + MotionPos);
        await _hand.MoveTowardTarget(grab - MotionPos);
        await _hand.ReleaseState();
        await _hand.FadeOutState();
    }
}
