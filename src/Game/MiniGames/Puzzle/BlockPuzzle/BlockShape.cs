using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>A piece's grid of cells, row 0 the lowest. Empty rows and columns are kept, as the pieces are dealt with them.</summary>
public sealed class BlockShape
{
    private readonly bool[,] _cells;

    private BlockShape(bool[,] cells)
    {
        _cells = cells;
        Filled = [.. from row in Enumerable.Range(0, Rows)
                     from column in Enumerable.Range(0, Columns)
                     where cells[row, column]
                     select new BoardCell(row, column)];
    }

    public int Rows => _cells.GetLength(0);

    public int Columns => _cells.GetLength(1);

    /// <summary>Its blocks, rows outer and columns inner.</summary>
    public ImmutableArray<BoardCell> Filled { get; }

    public int MinRow => Filled.Min(cell => cell.Row);

    public int MaxRow => Filled.Max(cell => cell.Row);

    public int MinColumn => Filled.Min(cell => cell.Column);

    public int MaxColumn => Filled.Max(cell => cell.Column);

    /// <summary>The middle of its blocks, around which the piece turns and is carried.</summary>
    public Vector2 Centre => new((MinColumn + MaxColumn) / 2f, (MinRow + MaxRow) / 2f);

    /// <summary>Reads rows written lowest first and split by "/", such as "1100/1000".</summary>
    public static BlockShape Parse(string rows)
    {
        var lines = rows.Split('/', StringSplitOptions.TrimEntries);
        var cells = new bool[lines.Length, lines[0].Length];
        for (var row = 0; row < lines.Length; row++)
        {
            for (var column = 0; column < lines[row].Length; column++)
            {
                cells[row, column] = lines[row][column] == '1';
            }
        }

        return new BlockShape(cells);
    }

    public bool IsFilled(int row, int column) => _cells[row, column];
}
