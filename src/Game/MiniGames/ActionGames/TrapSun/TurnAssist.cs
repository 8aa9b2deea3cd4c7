using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>
/// Forgives a turn taken a little late or early: pushed towards a wall, a walker that has just passed an opening that way, or is
/// just short of one, slides back or on to it first. Otherwise it steers as in the maze.
/// </summary>
public static class TurnAssist
{
    private const float Centred = 0.06f;

    public static Vector2 Steer(WallGrid grid, Vector2 position, Vector2 push)
    {
        if (push == Vector2.Zero)
        {
            return push;
        }

        var (here, side) = (grid.CellAt(position), WallSides.SnapToNearestDirection(push));
        var along = position - here.Position;
        var across = along - (side.Direction() * Vector2.Dot(along, side.Direction()));

        // Past the opening or short of it, the opening is in the next cell on the side that the walker is off its middle.
        if (here.Beyond(side) is null && across.Length() > Centred
            && here.Beyond(WallSides.SnapToNearestDirection(across)) is { } neighbour && neighbour.Beyond(side) is not null)
        {
            return Vector2.Normalize(neighbour.Position - position) * push.Length();
        }

        return Steering.Assist(grid, position, push);
    }
}
