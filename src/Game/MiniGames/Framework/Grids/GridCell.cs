namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>One square of a maze, a world unit wide. It begins with all four walls.</summary>
public sealed class GridCell(int column, int row, Vector2 position)
{
    private readonly GridCell?[] _openings = new GridCell?[WallSides.All.Length];

    /// <summary>Counted from 1, left to right.</summary>
    public int Column => column;

    /// <summary>Counted from 1, upwards.</summary>
    public int Row => row;

    public Vector2 Position => position;

    /// <summary>The cell that a step to that side leads to, or null at a wall.</summary>
    public GridCell? Beyond(WallSide side) => _openings[(int)side];

    public void RemoveWallTo(GridCell neighbour)
    {
        var side = WallSides.SnapToNearestDirection(neighbour.Position - Position);
        _openings[(int)side] = neighbour;
        neighbour._openings[(int)side.Opposite()] = this;
    }

    /// <summary>This cell and all that lie in a straight line from it, up to the first wall.</summary>
    public IEnumerable<GridCell> Corridor(WallSide side)
    {
        for (var cell = this; cell is not null; cell = cell.Beyond(side))
        {
            yield return cell;
        }
    }

    /// <summary>Whether a cell lies in its <see cref="Corridor"/> to that side.</summary>
    public bool Sees(GridCell other, WallSide side) => this == other || (Beyond(side)?.Sees(other, side) ?? false);

    /// <summary>Columns and rows between the two, whatever walls there are.</summary>
    public int DistanceTo(GridCell other) => Math.Abs(Column - other.Column) + Math.Abs(Row - other.Row);
}
