namespace AyahExpress.Game.MiniGames.Framework.Pictures;

/// <summary>Divides an area into equal cells.</summary>
public static class Cells
{
    /// <summary>The middle of a cell, counted row by row from the top left.</summary>
    public static Vector2 Middle(Rect area, int columns, int rows, int index) => new(
        area.Left + (index % columns + 0.5f) * area.Size.X / columns,
        area.Top - (index / columns + 0.5f) * area.Size.Y / rows);
}
