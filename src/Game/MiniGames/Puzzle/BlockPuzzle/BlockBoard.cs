namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>The 8 × 8 board: which cells hold a block of which colour, where a piece fits, and which lines a placement clears.</summary>
public sealed class BlockBoard
{
    public const int Size = 8;

    private readonly BlockColour?[,] _cells = new BlockColour?[Size, Size];

    public static bool IsOnBoard(BoardCell cell) => cell.Row is >= 0 and < Size && cell.Column is >= 0 and < Size;

    /// <summary>Points for the lines cleared at once: 10 for one, 30 for two, 50 for three.</summary>
    public static int LinePoints(int lines) => lines > 0 ? (lines * 20) - 10 : 0;

    public BlockColour? this[BoardCell cell] => _cells[cell.Row, cell.Column];

    public BlockBoard Copy()
    {
        var copy = new BlockBoard();
        Array.Copy(_cells, copy._cells, _cells.Length);
        return copy;
    }

    public bool IsFilled(BoardCell cell) => _cells[cell.Row, cell.Column] is not null;

    /// <summary>Whether every block of the shape, with the grid's cell (0, 0) on the origin, lands on an empty cell of the board.</summary>
    public bool CanPlace(BlockShape shape, BoardCell origin) =>
        shape.Filled.All(cell => IsOnBoard(origin + cell) && !IsFilled(origin + cell));

    /// <summary>Whether the shape fits somewhere. Origins may lie off the board where the grid's edge is empty.</summary>
    public bool FitsAnywhere(BlockShape shape)
    {
        for (var row = -shape.MinRow; row < Size - shape.MaxRow; row++)
        {
            for (var column = -shape.MinColumn; column < Size - shape.MaxColumn; column++)
            {
                if (CanPlace(shape, new BoardCell(row, column)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The full rows and columns there would be with these cells filled too, without filling them.</summary>
    public Lines LinesWith(IReadOnlyCollection<BoardCell> cells)
    {
        bool Filled(BoardCell cell) => IsFilled(cell) || cells.Contains(cell);
        var range = Enumerable.Range(0, Size).ToList();
        return new Lines(
            [.. range.Where(row => range.All(column => Filled(new BoardCell(row, column))))],
            [.. range.Where(column => range.All(row => Filled(new BoardCell(row, column))))]);
    }

    /// <summary>Fills the cells and empties the lines that are then full, a crossing cell with its row.</summary>
    public Placement Place(IReadOnlyCollection<BoardCell> cells, BlockColour colour)
    {
        foreach (var cell in cells)
        {
            _cells[cell.Row, cell.Column] = colour;
        }

        var lines = LinesWith([]);
        var vanishing = new List<IReadOnlyList<BoardCell>>();
        foreach (var row in lines.Rows)
        {
            vanishing.Add([.. Enumerable.Range(0, Size).Select(column => new BoardCell(row, column))]);
        }

        foreach (var column in lines.Columns)
        {
            vanishing.Add([.. Enumerable.Range(0, Size).Where(row => !lines.Rows.Contains(row)).Select(row => new BoardCell(row, column))]);
        }

        foreach (var cell in vanishing.SelectMany(line => line))
        {
            _cells[cell.Row, cell.Column] = null;
        }

        return new Placement(cells.Count + LinePoints(lines.Count), vanishing);
    }

    public readonly record struct Lines(IReadOnlyList<int> Rows, IReadOnlyList<int> Columns)
    {
        public int Count => Rows.Count + Columns.Count;

        public IEnumerable<BoardCell> Cells => Rows.SelectMany(row => Enumerable.Range(0, Size).Select(column => new BoardCell(row, column)))
            .Concat(Columns.SelectMany(column => Enumerable.Range(0, Size).Select(row => new BoardCell(row, column))));
    }

    /// <summary>What a placement earned, and the lines it cleared, each in the order in which its cells vanish.</summary>
    public sealed record Placement(int Points, IReadOnlyList<IReadOnlyList<BoardCell>> Vanishing);
}
