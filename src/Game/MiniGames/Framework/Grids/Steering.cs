namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>Turns a small child's rough aim into a way through the corridors.</summary>
public static class Steering
{
    /// <summary>How many cells ahead the animal finds its own way. Any further, and it would solve the maze for the child.</summary>
    public const int Reach = 4;

    private const float Arrived = 0.1f;
    private const float LaneWidth = 0.08f;

    /// <summary>The way to the cell within reach that is nearest to a point; zero once there.</summary>
    public static Vector2 Towards(WallGrid grid, Vector2 position, Vector2 point)
    {
        var here = grid.CellAt(position);
        var (best, way) = (Cost(here, point, 0), here.Position - position);
        foreach (var side in WallSides.All)
        {
            if (here.Beyond(side) is { } next && BestCost(next, here, point, 1) is var cost && cost < best)
            {
                (best, way) = (cost, AlongLane(here, position, side));
            }
        }

        return way.Length() < Arrived ? Vector2.Zero : way;
    }

    /// <summary>Draws a pushed direction into the opening on that side, so that a turn needs no exact timing.</summary>
    public static Vector2 Assist(WallGrid grid, Vector2 position, Vector2 push)
    {
        var (here, side) = (grid.CellAt(position), WallSides.SnapToNearestDirection(push));
        return push.Normalized() == side.Direction() && here.Beyond(side) is not null ? AlongLane(here, position, side) : push;
    }

    private static Vector2 AlongLane(GridCell cell, Vector2 position, WallSide side)
    {
        var (ahead, toMiddle) = (side.Direction(), cell.Position - position);
        var toLane = toMiddle - ahead * Vector2.Dot(toMiddle, ahead);
        return toLane.Length() < LaneWidth ? ahead : ahead + (toLane * 5).Limited(0.9f);
    }

    private static float BestCost(GridCell cell, GridCell from, Vector2 point, int steps)
    {
        var best = Cost(cell, point, steps);
        foreach (var side in WallSides.All)
        {
            if (steps < Reach && cell.Beyond(side) is { } next && next != from)
            {
                best = Math.Min(best, BestCost(next, cell, point, steps + 1));
            }
        }

        return best;
    }

    // Of two equally near cells the one with the shorter walk wins, or the animal would dither between them.
    private static float Cost(GridCell cell, Vector2 point, int steps) => Vector2.Distance(cell.Position, point) + steps * 0.001f;
}
