using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>
/// The hand takes the lamp to the next prop asked for and taps it: again and again from the start in the very first play, later
/// only after ten seconds without a find.
/// </summary>
public sealed class GuideHiddenObjectState : GuideHintState
{
    private const float HandFirstMotionSpeed = 0.5f;
    private const float TapHoldSeconds = 0.5f;

    private GuideHand? _hand;
    private LampController? _lamp;
    private ItemController? _itemController;
    private bool _isFirstPlay;

    protected override float StartGuideDelay => _isFirstPlay ? 0 : base.StartGuideDelay;

    protected override bool HasHint => _itemController is { IsFound: false };

    public override void EnterState()
    {
        if (Scene.Find<GameManagerHiddenObject>() is not { } manager)
        {
            return;
        }

        _lamp = manager.LampController;
        _isFirstPlay = !HasCompletionFlag;
        manager.OnGuide += item => _itemController = item;
        manager.OnSelectCorrectItem += OnFound;
        _hand = MakeGuideHand();
    }

    protected override async Task ShowHint()
    {
        if (_hand is not { } hand || _lamp is not { } lamp || _itemController is not { } item)
        {
            return;
        }

        hand.ActiveState(lamp.WorldPosition + new Vector2(0, -0.5f), isOpen: true);
        await hand.FadeInState();
        await hand.MoveTowardTarget(lamp.WorldPosition, HandFirstMotionSpeed);
        await hand.GrabbingState();
        await Wait.Seconds(0.25f);

        // The light goes along with the hand, which is what shows that the lamp can be dragged; a child's own drag wins.
        var carry = hand.MoveTowardTarget(item.WorldPosition);
        while (carry.IsAlive)
        {
            if (!Game.Pointer.IsDown)
            {
                lamp.Carry(hand.WorldPosition);
            }

            await Wait.NextFrame();
        }

        await hand.ReleaseState();
        await hand.ClickState();

        // The tap holds a moment on the prop before the hand fades, so that a small child sees where it tapped.
        await Wait.Seconds(TapHoldSeconds);
        await hand.FadeOutState();
    }

    private void OnFound(ItemController next)
    {
        if (_isFirstPlay)
        {
            _isFirstPlay = false;
            WriteCompletionFlag();
        }

        _itemController = next;
        StopGuide();
    }
}
