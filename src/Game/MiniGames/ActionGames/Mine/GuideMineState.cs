using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>The hand drags the miner a little to one side, the next time to the other, and then taps the ground, until the child touches.</summary>
public sealed class GuideMineState : GuideDemonstrationState
{
    private const float StartDelay = 1;
    private static readonly Vector2 MotionPos = new(3, 0);

    private GuideHand _hand = null!;
    private MineField _field = null!;
    private int _currentAward = 1;

    public override void EnterState() => (_hand, _field) = (MakeGuideHand(), Scene.Find<MineField>()!);

    protected override async Task Demonstrate()
    {
        await Wait.Seconds(StartDelay);
        var miner = _field.Miner.Position + new Vector2(0, 1);
        await _hand.ShowDrag(miner, miner + (MotionPos * _currentAward), 1);
        _currentAward = -_currentAward;
        await Wait.Seconds(StartDelay);
        await _hand.ShowTap(new Vector2(0, -2), new Vector2(0, -2.5f));
    }
}
