using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Carries the piece that suits the board best to where it clears most and leaves the fewest lonely holes.</summary>
public sealed class BlockPuzzleBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.BlockPuzzle;

    public override bool Move(Driver driver, MainGameController game) => Carry(driver, game, Judge);

    // Leaves room for as few shapes as it can, and finishes no line while it has a choice.
    public override bool Blunder(Driver driver, MainGameController game) => Carry(driver, game, (board, shape, origin) =>
    {
        var after = board.Copy();
        var lines = after.Place(Cells(shape, origin), BlockColour.Green).Vanishing.Count;
        return -(lines * 1000) - BlockShapes.All.Count(after.FitsAnywhere);
    });

    /// <summary>The cells that a shape covers with its grid's cell (0, 0) on the origin.</summary>
    public static List<BoardCell> Cells(BlockShape shape, BoardCell origin) => [.. shape.Filled.Select(cell => origin + cell)];

    /// <summary>The best place for each shape on the board, by the judge, or none where the shape fits nowhere.</summary>
    public static (BoardCell Origin, float Worth)? Best(BlockBoard board, BlockShape shape, Func<BlockBoard, BlockShape, BoardCell, float> judge)
    {
        (BoardCell, float)? best = null;
        for (var row = -shape.MinRow; row < BlockBoard.Size - shape.MaxRow; row++)
        {
            for (var column = -shape.MinColumn; column < BlockBoard.Size - shape.MaxColumn; column++)
            {
                var origin = new BoardCell(row, column);
                if (board.CanPlace(shape, origin) && judge(board, shape, origin) is var worth && (best is null || worth > best.Value.Item2))
                {
                    best = (origin, worth);
                }
            }
        }

        return best;
    }

    // Lines count most; then that the board stays open for any shape, and has few lonely holes.
    private static float Judge(BlockBoard board, BlockShape shape, BoardCell origin)
    {
        var after = board.Copy();
        var lines = after.Place(Cells(shape, origin), BlockColour.Green).Vanishing.Count;
        BoardCell[] sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        bool Filled(BoardCell cell) => !BlockBoard.IsOnBoard(cell) || after.IsFilled(cell);
        var (holes, edges) = (0, 0);
        for (var row = 0; row < BlockBoard.Size; row++)
        {
            for (var column = 0; column < BlockBoard.Size; column++)
            {
                var cell = new BoardCell(row, column);
                if (!after.IsFilled(cell))
                {
                    var walls = sides.Count(side => Filled(cell + side));
                    holes += walls >= 3 ? 1 : 0;
                    edges += walls;
                }
            }
        }

        var open = BlockShapes.All.Count(after.FitsAnywhere);
        return (lines * 30) + (open * 4) - (holes * 8) - edges;
    }

    private static bool Carry(Driver driver, MainGameController game, Func<BlockBoard, BlockShape, BoardCell, float> judge)
    {
        var controller = driver.WaitFor<BlockPuzzleController>();
        var pieces = controller.PieceHolder.ActivePieces;
        if (!game.IsPlaying || controller.GameOver || pieces.Exists(piece => piece.IsDragging || piece.IsTweening() || piece.Scale.X < PieceBehaviour.InitialScale - 0.01f))
        {
            return false;
        }

        var choice = pieces
            .Select(piece => (Piece: piece, Place: Best(controller.Board.Grid, piece.Shape, judge)))
            .Where(option => option.Place is not null)
            .OrderByDescending(option => option.Place!.Value.Worth)
            .FirstOrDefault();
        if (choice.Piece is null)
        {
            return false;
        }

        driver.React();
        var grip = choice.Piece.GripFor(choice.Place!.Value.Origin);
        driver.Drag(choice.Piece.StagePosition, game.Camera.WorldToStage(grip), 0.5f);
        driver.Wait(0.1f);
        return true;
    }
}
