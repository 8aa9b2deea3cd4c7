/*
 * Keeps one loose tile as its target and, when a hint is shown, moves a hand from below that tile
 * to its place. Demands run in two steps: SetUp makes the hand and puts ChooseTile in its own
 * place, and ChooseTile then answers the later ones, stopping the guide and settling the target
 * that HasHint and ShowHint read.
 */
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>Drags one loose tile to its place when none has been placed for a while after the shuffle.</summary>
public sealed class GuideJigsawPuzzleState : GuideHintState
{
    // Picture pixels below the tile at which the hand appears.
    private const float HandBelow = 15;

    private GuideHand? _hand;
    private TileMovement? _targetTile;

    protected override bool HasHint => _targetTile is not null;

    public override void EnterState() => OnDemandAction = SetUp;

    protected override async Task ShowHint()
    {
        var (hand, tile, board) = (_hand!, _targetTile!, _targetTile!.Board);
        var grab = tile.WorldMiddle;
        hand.ActiveState(grab - new Vector2(0, HandBelow * board.Scale.Y), isOpen: true);
        await hand.FadeInState();
        await hand.MoveTowardTarget(grab);
        await hand.GrabbingState();
        // Half of CutSize, 140 / 2 = 70 picture pixels each way, moves the goal from the tile's
        // corner to its middle.
        await hand.MoveTowardTarget(board.ToWorld(tile.GetCorrectPosition() + new Vector2(Tile.CutSize / 2f)));
        await hand.ReleaseState();
        await hand.FadeOutState();
    }

    private void SetUp()
    {
        _hand = MakeGuideHand();
        OnDemandAction = ChooseTile;
    }

    private void ChooseTile()
    {
        StopGuide();
        // The board allows movement only between the end of the shuffle and the last tile placed.
        if (Scene.Find<BoardGen>() is not { TileMovementEnabled: true })
        {
            return;
        }

        // A target that is still loose is kept; otherwise a random loose tile replaces it, or
        // null, which turns HasHint off.
        if (_targetTile is not { IsLoose: true, IsDestroyed: false })
        {
            var loose = Scene.FindAll<TileMovement>().FindAll(tile => tile.IsLoose);
            _targetTile = loose.Count > 0 ? Rng.Pick(loose) : null;
        }
    }
}
