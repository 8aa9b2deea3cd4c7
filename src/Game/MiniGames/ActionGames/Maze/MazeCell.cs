namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>One square of a maze, a world unit wide. It begins with all four walls.</summary>
public sealed class MazeCell(int column, int row, Vector2 position)
{
    private readonly MazeCell?[] _openings = new MazeCell?[WallSides.All.Length];

    /// <summary>Counted from 1, left to right.</summary>
    public int Column => column;

    /// <summary>Counted from 1, upwards.</summary>
    public int Row => row;

    public Vector2 Position => position;

    /// <summary>The cell that a step to that side leads to, or null at a wall.</summary>
    public MazeCell? Beyond(WallSide side) => _openings[(int)side];

    public void RemoveWallTo(MazeCell neighbour)
    {
        var side = WallSides.SnapToNearestDirection(neighbour.Position - Position);
        _openings[(int)side] = neighbour;
        neighbour._openings[(int)side.Opposite()] = this;
    }

    /// <summary>This cell and all that lie in a straight line from it, up to the first wall.</summary>
    public IEnumerable<MazeCell> Corridor(WallSide side)
    {
        for (var cell = this; cell is not null; cell = cell.Beyond(side))
        {
            yield return cell;
        }
    }

    /// <summary>Whether a cell lies in its <see cref="Corridor"/> to that side.</summary>
    public bool Sees(MazeCell other, WallSide side) => this == other || (Beyond(side)?.Sees(other, side) ?? false);

    /// <summary>Columns and rows between the two, whatever walls there are.</summary>
    public int DistanceTo(MazeCell other) => Math.Abs(Column - other.Column) + Math.Abs(Row - other.Row);
}
