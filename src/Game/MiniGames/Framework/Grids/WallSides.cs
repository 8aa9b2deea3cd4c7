/*
 * Turns sides into unit vectors, with Y pointing up, and any vector back into a side.
 */
namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>The sides of a cell as directions.</summary>
public static class WallSides
{
    /// <summary>All four, in the order that settles ties.</summary>
    public static ReadOnlySpan<WallSide> All => [WallSide.Top, WallSide.Bottom, WallSide.Left, WallSide.Right];

    public static Vector2 Direction(this WallSide side) => side switch
    {
        WallSide.Left => -Vector2.UnitX,
        WallSide.Right => Vector2.UnitX,
        WallSide.Top => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>
    /// Left negates to (1, 0), which snaps to Right.
    /// </summary>
    public static WallSide Opposite(this WallSide side) => SnapToNearestDirection(-side.Direction());

    /// <summary>
    /// Ties go to the vertical side: (1, 1) and (0, 0) give Top, (1, -1) gives Bottom.
    /// </summary>
    public static WallSide SnapToNearestDirection(Vector2 direction) => Math.Abs(direction.Y) >= Math.Abs(direction.X)
        ? direction.Y >= 0 ? WallSide.Top : WallSide.Bottom
        : direction.X < 0 ? WallSide.Left : WallSide.Right;
}
