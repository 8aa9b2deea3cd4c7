using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>Deals three pieces at a time, beside the board, and tells whether any of them still fits.</summary>
public sealed class PieceHolder(MainGameController game, Board board, Random random) : SceneObject
{
    private static readonly Vector2[] PiecePositions = [new(0, 2.5f), new(0, 0), new(0, -2.5f)];

    public int AvailablePiecesCount { get; private set; } = BlockShapes.All.Length;

    public bool CanMovePieces { get; private set; } = true;

    public List<PieceBehaviour> ActivePieces { get; } = [];

    /// <summary>Raised with the points of each placement.</summary>
    public event Action<int>? Scored;

    /// <summary>Raised after a placement when no offered piece fits anywhere.</summary>
    public event Action? NothingFits;

    public void SetAvailablePiecesPercentage(float ratio) => AvailablePiecesCount = BlockShapes.AvailableCount(ratio);

    public void CreateNewPieces()
    {
        game.Sound.PlaySfx("disapear");
        Log.Debug($"availablePiecesCount: {AvailablePiecesCount}");
        foreach (var position in PiecePositions)
        {
            CreatePiece(BlockShapes.All[random.Next(AvailablePiecesCount)], position);
        }
    }

    public void CreatePiece(BlockShape shape, Vector2 position)
    {
        var colour = (BlockColour)random.Next(Enum.GetValues<BlockColour>().Length);
        var piece = Add(new PieceBehaviour(game, board, shape, colour, position) { Name = "Piece", CanMove = CanMovePieces });
        piece.Placed += (placed, points) =>
        {
            Scored?.Invoke(points);
            DestroyPiece(placed);
        };
        ActivePieces.Add(piece);
    }

    public void DestroyPiece(PieceBehaviour piece)
    {
        piece.Destroy();
        ActivePieces.Remove(piece);
        if (ActivePieces.Count == 0)
        {
            CreateNewPieces();
        }

        Run(async () =>
        {
            // The test looks at the board with the piece's blocks and cleared lines, which come in the same frame.
            await Wait.NextFrame();
            var fits = ActivePieces.Select(active => active.CheckPlacementPossibility()).ToList();
            if (!fits.Contains(true))
            {
                Log.Debug("GAME OVER!!!");
                NothingFits?.Invoke();
            }
        });
    }

    public void LockPieces(bool locked)
    {
        CanMovePieces = !locked;
        foreach (var piece in ActivePieces)
        {
            piece.CanMove = !locked;
        }
    }
}
