/*
 * Tests the block puzzle from its number tables up to the running game. The board tests build a
 * grid from text rows or from a list of gaps, then check what a placement scores, clears and
 * leaves room for. The driver tests open a real game and act through dragged pieces, the
 * controller or its visible board. Board cells are given as row and column from 0 to 7, but a
 * shape's origin may lie outside that range when its first rows or columns are empty.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class BlockPuzzleTests
{
    /// <summary>
    /// Columns are surah, shape count and target. The targets match 100 + 400 × surah / 88,
    /// rounded: surah 37 gives 268.18, so 268, and surah 87 gives 495.45, so 495.
    /// </summary>
    public static TheoryData<int, int, int> Parts => new()
    {
        { 0, 9, 100 }, { 37, 9, 268 }, { 40, 10, 282 }, { 44, 10, 300 }, { 60, 14, 373 }, { 80, 19, 464 }, { 86, 21, 491 }, { 87, 21, 495 },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_part_deals_a_growing_share_of_the_shapes_towards_a_growing_target(int surah, int shapes, int target) =>
        Assert.Equal((shapes, target), (BlockPuzzleTargets.ShapeCount(surah), BlockPuzzleTargets.Target(surah)));

    [Fact]
    public void A_placement_scores_its_blocks_and_its_lines_and_a_crossing_cell_vanishes_once_with_its_row()
    {
        // The 2 × 3 block finishing two rows: 6 blocks and 30 for the lines.
        var board = Board("11111000", "11111000");
        var placement = board.Place(BlockPuzzleBot.Cells(BlockShapes.All[20], new BoardCell(0, 5)), BlockColour.Red);
        Assert.Equal(36, placement.Points);
        // Vanishing holds one list of cells for each completed line.
        Assert.Equal(2, placement.Vanishing.Count);
        Assert.False(board.IsFilled(new BoardCell(0, 7)));

        // A single block finishing row 0 and column 7.
        board = Board("11111110", "00000001", "00000001", "00000001", "00000001", "00000001", "00000001", "00000001");
        // The board holds 7 cells in row 0 and 7 in column 7, so this block completes both lines
        // at once.
        placement = board.Place([new BoardCell(0, 7)], BlockColour.Blue);
        Assert.Equal(1 + 30, placement.Points);
        // The row lists all 8 of its cells and the column the other 7, because the shared corner
        // is counted with the row.
        Assert.Equal([8, 7], placement.Vanishing.Select(line => line.Count));
        Assert.Equal(1, placement.Vanishing.SelectMany(line => line).Count(cell => cell == new BoardCell(0, 7)));
        // The 8 + 7 vanishing cells are all 15 that were filled, so nothing may remain.
        Assert.Equal(0, Enumerable.Range(0, 64).Count(i => board.IsFilled(new BoardCell(i / 8, i % 8))));
    }

    [Fact]
    public void A_shape_with_an_empty_first_column_or_top_row_fits_against_the_edges_of_the_board()
    {
        // Shape 18 has an empty column 0, and the one place left for it is against the left edge.
        var corner = BlockShapes.All[18];
        // The first five gaps form the shape. The other five give rows 3 to 7 and columns 3 to 7
        // one gap each, which keeps lines from clearing without opening a second place.
        var board = FullBut((0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (3, 4), (4, 5), (5, 6), (6, 7), (7, 3));
        Assert.True(board.FitsAnywhere(corner));
        // With origin column -1, the shape's empty column 0 lies off the board and its column 1
        // lands on board column 0.
        Assert.True(board.CanPlace(corner, new BoardCell(0, -1)));

        // Shape 8's empty upper row hangs over the top.
        var three = BlockShapes.All[8];
        board = FullBut((7, 0), (7, 1), (7, 2), (0, 3), (1, 4), (2, 5), (3, 6), (4, 7), (5, 3), (6, 3));
        Assert.True(board.FitsAnywhere(three));
        // Shape 7 is refused on the same board, so the fit test is not simply saying yes to
        // everything.
        Assert.False(board.FitsAnywhere(BlockShapes.All[7]));
    }

    [Fact]
    public void The_fit_test_agrees_with_a_plain_search_on_a_thousand_random_boards()
    {
        // The fixed seed gives the same thousand boards on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var run = 0; run < 1000; run++)
        {
            var board = new BlockBoard();
            var cells = Enumerable.Range(0, 64).Where(_ => random.NextDouble() < 0.7).Select(i => new BoardCell(i / 8, i % 8)).ToList();
            // Place takes any set of cells, not just a shape. Lines that happen to be full vanish
            // here, and the comparison runs on what is left.
            board.Place(cells, BlockColour.Green);
            foreach (var shape in BlockShapes.All)
            {
                // Origins run from -4 to 11 in both directions, 256 in all, so that shapes hanging
                // over an edge by their empty rows or columns are tried too.
                var anywhere = Enumerable.Range(-4, 16).SelectMany(row => Enumerable.Range(-4, 16).Select(column => new BoardCell(row, column)))
                    .Any(origin => board.CanPlace(shape, origin));
                Assert.Equal(anywhere, board.FitsAnywhere(shape));
            }
        }
    }

    [Fact]
    public void A_piece_dropped_on_the_board_places_its_blocks_and_one_dropped_beside_it_goes_back()
    {
        using var driver = Open(out var game, out var controller);
        var piece = WaitForPieces(driver, controller)[0];
        var start = piece.Position;
        // Drag works in stage coordinates, so the world point beside the board is converted first.
        driver.Drag(piece.StagePosition, game.Camera.WorldToStage(new Vector2(-8, 3)));
        driver.Wait(0.5f);
        Assert.Equal(start, piece.Position);
        Assert.Equal(0, game.Score.Score);

        // GripFor gives the point to let go at for the piece's origin to land on cell (2, 2). The
        // same piece is used, which also shows that it can still be dragged after going back.
        driver.Drag(piece.StagePosition, game.Camera.WorldToStage(piece.GripFor(new BoardCell(2, 2))));
        driver.Wait(0.2f);
        Assert.True(piece.IsDestroyed);
        // No line is completed, so the score is one point per block.
        Assert.Equal(piece.Shape.Filled.Length, game.Score.Score);
        Assert.All(piece.Shape.Filled, cell => Assert.True(controller.Board.Grid.IsFilled(cell + new BoardCell(2, 2))));
    }

    [Fact]
    public void Pieces_stay_locked_after_the_end_even_when_the_game_is_resumed()
    {
        using var driver = Open(out var game, out var controller);
        WaitForPieces(driver, controller);
        controller.LoseGame();
        // Resuming after a pause is what could unlock the pieces again, so both calls follow the
        // loss.
        controller.PauseStateChanged(true);
        controller.PauseStateChanged(false);
        Assert.All(controller.PieceHolder.ActivePieces, piece => Assert.False(piece.CanMove));
        Assert.False(controller.PieceHolder.CanMovePieces);
    }

    [Fact]
    public void A_block_placed_on_a_line_that_is_still_shattering_stays_on_screen()
    {
        using var driver = Open(out _, out var controller);
        var board = controller.Board;
        board.UpdateCells([.. Enumerable.Range(0, 7).Select(column => new BoardCell(0, column))], BlockColour.Red);
        // The eighth cell completes row 0. The grid is emptied at once, while the pictures go on
        // shattering.
        board.UpdateCells([new BoardCell(0, 7)], BlockColour.Red);
        Assert.False(board.Grid.IsFilled(new BoardCell(0, 7)));

        // The last cell of the row vanishes about 0.9 s after the clear; a block goes there at once.
        driver.Step();
        board.UpdateCells([new BoardCell(0, 7)], BlockColour.Blue);
        // Waits past the last shatter, which could otherwise wipe the new block's picture after
        // the check.
        driver.Wait(1.5f);
        Assert.Equal(BlockArt.Block(BlockColour.Blue), board.PictureAt(new BoardCell(0, 7)));
        // The neighbour was cleared and not refilled, so its empty picture proves that the
        // shattering did run.
        Assert.Equal(BlockArt.EmptyCell, board.PictureAt(new BoardCell(0, 6)));
    }

    private static BlockBoard Board(params string[] rows)
    {
        // Each string is a row and each '1' a filled cell; rows not given stay empty. A completely
        // full row or column would vanish while being set up.
        var board = new BlockBoard();
        var cells = rows.SelectMany((line, row) => line.Select((mark, column) => (mark, cell: new BoardCell(row, column))))
            .Where(pair => pair.mark == '1').Select(pair => pair.cell).ToList();
        board.Place(cells, BlockColour.Yellow);
        return board;
    }

    // A board whose every row and column keeps a gap, so that setting it up clears nothing.
    private static BlockBoard FullBut(params (int Row, int Column)[] gaps)
    {
        var board = new BlockBoard();
        var cells = Enumerable.Range(0, 64).Select(i => new BoardCell(i / 8, i % 8)).Where(cell => !gaps.Contains((cell.Row, cell.Column)));
        var placement = board.Place([.. cells], BlockColour.Yellow);
        Assert.Empty(placement.Vanishing);
        return board;
    }

    private static List<PieceBehaviour> WaitForPieces(Driver driver, BlockPuzzleController controller)
    {
        driver.WaitUntil(() => controller.PieceHolder.ActivePieces.Count == 3);
        // The pieces must be at rest before a test notes their positions, since one of them later
        // expects an exact return.
        driver.Wait(0.6f);
        return controller.PieceHolder.ActivePieces;
    }

    private static Driver Open(out MainGameController game, out BlockPuzzleController controller)
    {
        // The caller owns the returned driver and must dispose it.
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.BlockPuzzle, surah: 13));
        game = driver.WaitFor<MainGameController>();
        controller = driver.WaitFor<BlockPuzzleController>();
        return driver;
    }
}
