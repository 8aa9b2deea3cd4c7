using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// Once the run may begin, the hand slides up in front of the runner, as a finger does to jump, and the jump button bounces
/// with it, until the child first jumps or walks. The hand keeps to the world, which the buttons lie over.
/// </summary>
public sealed class GuideNewRunningState : GuideDemonstrationState
{
    private GuideHand _hand = null!;
    private RunningManager _runner = null!;

    protected override bool IsReady => !_runner.EndGame;

    protected override bool HasChildMoved => _runner.Player.Jumping || _runner.Player.HorizontalInput != 0;

    public override void EnterState() => (_hand, _runner) = (MakeGuideHand(), Scene.Find<RunningManager>()!);

    protected override async Task Demonstrate()
    {
        var feet = _runner.Player.WorldPosition;
        await _hand.ShowDrag(feet + new Vector2(1.4f, 0.4f), feet + new Vector2(1.4f, 2.6f), 0.45f, Ease.OutQuad);
        if (_runner.Pad.Find("Jump") is { } jump)
        {
            await jump.PunchScale(0.25f, 0.5f);
        }
    }
}
