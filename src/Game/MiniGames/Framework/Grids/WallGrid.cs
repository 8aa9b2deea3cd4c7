namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>
/// The cells of a maze around the origin, carved depth first from an open room of two by two in the middle, or without the room,
/// so that there is only one way between any two cells.
/// </summary>
public sealed class WallGrid
{
    private const int SmallestSide = 4;

    private readonly List<GridCell> _cells = [];

    public WallGrid(int rows, int columns, Random random, bool hasRoom = true)
    {
        // The room lies in the very middle only between even sides.
        (Rows, Columns) = (Math.Max(SmallestSide, rows / 2 * 2), Math.Max(SmallestSide, columns / 2 * 2));
        for (var column = 1; column <= Columns; column++)
        {
            for (var row = 1; row <= Rows; row++)
            {
                _cells.Add(new GridCell(column, row, new Vector2(column - 0.5f, row - 0.5f) - Size / 2));
            }
        }

        if (!hasRoom)
        {
            var first = _cells[random.Next(_cells.Count)];
            Carve(first, [.. _cells.Except([first])], random);
            return;
        }

        var (left, bottom) = (Columns / 2, Rows / 2);
        GridCell[] room = [this[left, bottom], this[left + 1, bottom], this[left + 1, bottom + 1], this[left, bottom + 1]];
        foreach (var (index, cell) in room.Index())
        {
            cell.RemoveWallTo(room[(index + 1) % room.Length]);
        }

        Carve(room[random.Next(room.Length)], [.. _cells.Except(room)], random);
    }

    public int Rows { get; }

    public int Columns { get; }

    public Vector2 Size => new(Columns, Rows);

    /// <summary>Column by column, each from the bottom up.</summary>
    public IReadOnlyList<GridCell> Cells => _cells;

    /// <summary>Where the door stands: the room's lower left cell.</summary>
    public GridCell DestinationCell => this[Columns / 2, Rows / 2];

    /// <summary>The corner that is farthest from the door.</summary>
    public GridCell StartCell => this[Columns, Rows];

    public GridCell this[int column, int row] => _cells[(column - 1) * Rows + row - 1];

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    public GridCell CellAt(Vector2 point)
    {
        var place = point + Size / 2;
        return this[Math.Clamp((int)place.X + 1, 1, Columns), Math.Clamp((int)place.Y + 1, 1, Rows)];
    }

    /// <summary>Whether something that moves to that side has come within a distance of its cell's wall.</summary>
    public bool IsAtWall(Vector2 point, WallSide side, float distance)
    {
        var cell = CellAt(point);
        return cell.Beyond(side) is null && Vector2.Dot(point - cell.Position, side.Direction()) >= 0.5f - distance;
    }

    /// <summary>Every wall once, by its middle.</summary>
    public IEnumerable<(Vector2 Middle, bool IsUpright)> Walls() => _cells
        .SelectMany(cell => Enum.GetValues<WallSide>()
            .Where(side => cell.Beyond(side) is null)
            .Select(side => (cell.Position + side.Direction() / 2, side is WallSide.Left or WallSide.Right)))
        .Distinct();

    private void Carve(GridCell current, HashSet<GridCell> unvisited, Random random)
    {
        var stack = new Stack<GridCell>();
        while (unvisited.Count > 0)
        {
            var neighbours = _cells.FindAll(cell => cell.DistanceTo(current) == 1 && unvisited.Contains(cell));
            if (neighbours.Count == 0)
            {
                current = stack.Pop();
                continue;
            }

            var next = neighbours[random.Next(neighbours.Count)];
            current.RemoveWallTo(next);
            unvisited.Remove(next);
            stack.Push(current);
            current = next;
        }
    }
}
