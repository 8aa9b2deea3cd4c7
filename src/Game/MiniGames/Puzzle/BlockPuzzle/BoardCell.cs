namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>A cell of the board, or of a piece's grid: row 0 is the lowest, column 0 the leftmost.</summary>
public readonly record struct BoardCell(int Row, int Column)
{
    public static BoardCell operator +(BoardCell a, BoardCell b) => new(a.Row + b.Row, a.Column + b.Column);
}
