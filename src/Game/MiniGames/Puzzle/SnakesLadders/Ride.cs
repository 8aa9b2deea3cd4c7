using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>
/// A snake from its head down to its tail, or a ladder from its foot up to its top, as a curve through the board: the picture draws
/// <see cref="Outline"/> and a token rides <see cref="Path"/>, both taken from the same curve, so that no token leaves the picture.
/// </summary>
public sealed class Ride
{
    private const int OutlinePoints = 48;

    public required CellType Type { get; init; }

    public required int From { get; init; }

    public required int To { get; init; }

    public required Vector2 Start { get; init; }

    public required Vector2 End { get; init; }

    /// <summary>How far the middle of a snake swings to one side of the straight way, in cell sizes; a ladder is straight.</summary>
    public float Swing { get; init; }

    /// <summary>The line that the picture draws, densely.</summary>
    public ImmutableArray<Vector2> Outline => Sample(OutlinePoints);

    /// <summary>The points of the ride, after the start and up to the end, fewer for a short ride.</summary>
    public ImmutableArray<Vector2> Path => [.. Sample(Math.Clamp((int)(Vector2.Distance(Start, End) * 4), 6, 16)).Skip(1)];

    /// <summary>A point of the curve, from the start at 0 to the end at 1. A snake winds in an S around the straight way.</summary>
    public Vector2 At(float t)
    {
        var along = Vector2.Lerp(Start, End, t);
        if (Type != CellType.Snake)
        {
            return along;
        }

        var direction = End - Start;
        var side = Vector2.Normalize(new Vector2(-direction.Y, direction.X));
        return along + (side * Swing * MathF.Sin(t * MathF.Tau) * MathF.Min(1, direction.Length() / 3));
    }

    /// <summary>The direction of travel at a point, for turning the head and the rungs.</summary>
    public Vector2 Heading(float t) => Vector2.Normalize(At(Math.Min(1, t + 0.01f)) - At(Math.Max(0, t - 0.01f)));

    private ImmutableArray<Vector2> Sample(int count) => [.. Enumerable.Range(0, count + 1).Select(i => At((float)i / count))];
}
