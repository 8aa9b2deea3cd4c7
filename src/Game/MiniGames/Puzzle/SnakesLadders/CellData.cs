using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>A board: its cells in walking order, the first where the tokens start and the last the goal, and what it draws.</summary>
public sealed class CellData
{
    public required ImmutableArray<Cell> Cells { get; init; }

    /// <summary>The snakes and ladders as the board draws them, each through the same curve that its ride follows.</summary>
    public required ImmutableArray<Ride> Rides { get; init; }

    public required float CellSize { get; init; }

    public int Goal => Cells.Length - 1;

    /// <summary>The index of the last snake's head, onto which robots that were never eaten are led.</summary>
    public int LastSnakeCellIndex => Cells.ToList().FindLastIndex(cell => cell.Type == CellType.Snake) is var last and >= 0
        ? last
        : throw new InvalidOperationException("A board needs at least one snake.");
}
