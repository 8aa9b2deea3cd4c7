namespace AyahExpress.Engine.Scenes;

/// <summary>The one 16:9 stage: 1280 by 720 units of interface, with the origin in the middle and y pointing up.</summary>
public static class Stage
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>Stage pixels in one world unit, as a camera of the default size shows it.</summary>
    public const float PixelsPerUnit = 72;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);
}
