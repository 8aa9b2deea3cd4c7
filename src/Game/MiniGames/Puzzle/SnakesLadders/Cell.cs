using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>One cell of the board, in board units; a snake's or ladder's cell also holds where the ride ends and the way there.</summary>
public sealed record Cell
{
    public required Vector2 Position { get; init; }

    public CellType Type { get; init; }

    /// <summary>For a snake or a ladder, the index of the cell where the ride ends.</summary>
    public int TargetPositionIndex { get; init; } = -1;

    /// <summary>The points that the token passes on its ride, in order: the picture's own snake or ladder, from this cell to the target.</summary>
    public ImmutableArray<Vector2> MoveToTargetPath { get; init; } = [];
}
