using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Framework.Puzzles;

/// <summary>In both puzzles, drags one loose piece to its slot when none has been placed for a while.</summary>
public sealed class GuidePuzzleState : GuideHintState
{
    private GuideHand _hand = null!;
    private PuzzlePiece? _targetPiece;

    protected override bool HasHint => _targetPiece is not null;

    public override void EnterState()
    {
        _hand = MakeGuideHand();
        OnDemandAction = ChoosePiece;
    }

    protected override Task ShowHint() => _hand.ShowDrag(_targetPiece!.WorldPosition, _targetPiece.SlotPosition);

    private void ChoosePiece()
    {
        StopGuide();
        if (_targetPiece is not { ThisCanMove: true })
        {
            var loose = Scene.FindAll<PuzzlePiece>().FindAll(piece => piece.ThisCanMove);
            _targetPiece = loose.Count > 0 ? Rng.Pick(loose) : null;
        }
    }
}
