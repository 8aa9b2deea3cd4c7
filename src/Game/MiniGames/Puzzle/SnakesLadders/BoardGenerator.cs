namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>
/// Lays out a board of thirty cells that wind up from the bottom row, and puts three ladders and three snakes on it: each of them at
/// least a row long, none starting or ending where another starts or ends, none on the first or the last cell, and no two crossing or
/// touching.
/// </summary>
public static class BoardGenerator
{
    public const int Columns = 6;
    public const int Rows = 5;
    public const float CellSize = 1.4f;

    private const int LadderCount = 3;
    private const int SnakeCount = 3;
    private const int Tries = 400;

    /// <summary>The room between two rides' middle lines: a snake's body and a ladder's rails with a little grass between.</summary>
    private const float Clearance = 0.6f;

    public static CellData Generate(Random random)
    {
        var positions = Enumerable.Range(0, Columns * Rows).Select(Position).ToArray();
        var rides = new List<Ride>();
        for (var attempt = 0; attempt < Tries && rides.Count < LadderCount + SnakeCount; attempt++)
        {
            var type = rides.Count < LadderCount ? CellType.Ladder : CellType.Snake;
            if (TryRide(type, positions, rides, random) is { } ride)
            {
                rides.Add(ride);
            }
        }

        // Without a snake the robots have nowhere to be led; so few tries fail that starting again costs nothing.
        if (!rides.Exists(ride => ride.Type == CellType.Snake))
        {
            return Generate(random);
        }

        var cells = positions.Select(position => new Cell { Position = position }).ToArray();
        foreach (var ride in rides)
        {
            cells[ride.From] = cells[ride.From] with { Type = ride.Type, TargetPositionIndex = ride.To, MoveToTargetPath = ride.Path };
        }

        return new CellData { Cells = [.. cells], Rides = [.. rides], CellSize = CellSize };
    }

    /// <summary>The centre of a cell: rows run left to right and right to left in turn, so that each cell is beside the one before.</summary>
    public static Vector2 Position(int index)
    {
        var (row, step) = (index / Columns, index % Columns);
        var column = row % 2 == 0 ? step : Columns - 1 - step;
        return new Vector2(column, row) * CellSize;
    }

    private static Ride? TryRide(CellType type, Vector2[] positions, List<Ride> rides, Random random)
    {
        var last = positions.Length - 1;
        var low = random.Next(1, last - Columns);
        var lowRow = low / Columns;
        var highRow = Math.Min(Rows - 1, lowRow + random.Next(1, type == CellType.Ladder ? 3 : 4));
        var high = (highRow * Columns) + random.Next(Columns);
        if (high >= last || high / Columns == lowRow)
        {
            return null;
        }

        // Ladders lean a little at most, so that their rungs read as a ladder.
        var lean = Math.Abs(positions[high].X - positions[low].X) / CellSize;
        if (type == CellType.Ladder && lean > 2)
        {
            return null;
        }

        var ends = rides.SelectMany(ride => new[] { ride.From, ride.To }).ToHashSet();
        if (ends.Contains(low) || ends.Contains(high))
        {
            return null;
        }

        var (from, to) = type == CellType.Ladder ? (low, high) : (high, low);
        var ride = new Ride
        {
            Type = type,
            From = from,
            To = to,
            Start = positions[from],
            End = positions[to],
            Swing = type == CellType.Snake ? (random.Next(2) == 0 ? -1 : 1) * CellSize * 0.3f : 0,
        };
        return rides.Exists(other => TooClose(ride, other)) ? null : ride;
    }

    /// <summary>Whether two rides cross, or pass so near that the body of one would be drawn over the other.</summary>
    private static bool TooClose(Ride a, Ride b)
    {
        var (first, second) = (a.Outline, b.Outline);
        return first.Any(point => DistanceTo(second, point) < Clearance) || second.Any(point => DistanceTo(first, point) < Clearance);
    }

    private static float DistanceTo(IReadOnlyList<Vector2> line, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            var t = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, from + ((to - from) * t)));
        }

        return nearest;
    }
}
