/*
 * Points out the shared picture on both cards with a pair of guide hands and swinging copies. Each
 * demand from the controller runs the stored OnDemandAction, which alternates: OnDealt collects
 * the matching items once a deal is complete, and OnPicked clears them once a pick is made.
 * HasHint follows that list, so there is a hint only between those two demands.
 */
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>Two hands tap both copies of the shared picture, which swing: at once in the very first turn, later after a wait.</summary>
public sealed class GuideTizbinState : GuideHintState
{
    private const float SwingDegrees = 45;
    private const float SwingSeconds = 0.45f;

    private readonly List<Tween> _swings = [];
    private List<TizbinItem> _correctItems = [];
    private GuideHand[] _hands = [];
    private bool _isFirstPlay;

    protected override float StartGuideDelay => _isFirstPlay ? 1 : base.StartGuideDelay;

    protected override bool HasHint => _correctItems.Count > 0;

    public override void EnterState()
    {
        _hands = [MakeGuideHand(), MakeGuideHand()];
        _isFirstPlay = !HasCompletionFlag;
        OnDemandAction = OnDealt;
    }

    public override void StopGuide()
    {
        // Killing the tweens before emptying the lists matters, because the return leg of a swing
        // repeats and nothing else here holds a reference to it.
        _swings.ForEach(swing => swing.Kill());
        _swings.Clear();
        _correctItems.Clear();
        base.StopGuide();
    }

    protected override Task ShowHint()
    {
        // The swings outlast one showing of the hint, so a repeated call only sends the hands
        // again instead of stacking new tweens on the same items.
        if (_swings.Count == 0)
        {
            _correctItems.ForEach(Swing);
        }

        return Task.WhenAll(_hands.Zip(_correctItems, Touch));
    }

    private static async Task Touch(GuideHand hand, TizbinItem item)
    {
        hand.ActiveState(new Vector2(0, -3));
        await hand.FadeInState();
        await hand.MoveTowardTarget(item.WorldPosition);
        await Wait.Seconds(0.25f);
        await hand.ClickState();
        await hand.FadeOutState();
    }

    private void OnDealt()
    {
        var shared = Scene.Find<TizbinController>()?.CorrectItemName;
        _correctItems = Scene.FindAll<TizbinItem>().FindAll(item => item.Name == shared);
        OnDemandAction = OnPicked;
    }

    private void OnPicked()
    {
        StopGuide();
        OnDemandAction = OnDealt;
        if (_isFirstPlay)
        {
            _isFirstPlay = false;
            WriteCompletionFlag();
        }
    }

    private void Swing(TizbinItem item) => _swings.Add(item.RotateTo(SwingDegrees, SwingSeconds, Ease.Linear)
        .Then(() => _swings.Add(item.RotateTo(-SwingDegrees, SwingSeconds, Ease.Linear).Yoyo())));
}
