using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>Walks the child through the very first order: the bank of each piece in turn, then the way to the customer.</summary>
public sealed class GuideIceCreamState : GuideBaseState
{
    private const float SecondsToCustomer = 1;
    private const float PauseSeconds = 2;

    private GuideHand _hand = null!;
    private IceCreamManager? _stall;
    private List<Bank> _banks = [];
    private int _step;

    public override bool Disposable => true;

    public override void EnterState()
    {
        _hand = MakeGuideHand();
        OnDemandAction = SetUp;
    }

    public override void UpdateState()
    {
        if (_stall is not null && !IsPlayingGuide && _step <= _banks.Count)
        {
            Play(ShowStep);
        }
    }

    private void SetUp()
    {
        WriteCompletionFlag();
        _stall = Scene.Find<IceCreamManager>()!;
        _banks = [.. _stall.Customer.Request.Pieces.Select(_stall.BankOf)];
        OnDemandAction = EndStep;
    }

    private Task ShowStep() => _step < _banks.Count
        ? _hand.ShowTap(_banks[_step].WorldPosition - new Vector2(0, 0.5f), _banks[_step].WorldPosition)
        : _hand.ShowDrag(_stall!.MyIce.WorldPosition, Customer.Place, SecondsToCustomer);

    // The step is counted before the pause, so that a quick child's next move is not missed.
    private void EndStep()
    {
        _step++;
        StopGuide();
        Play(async () => await Wait.Seconds(PauseSeconds));
    }
}
