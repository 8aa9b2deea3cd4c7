namespace AyahExpress.Engine.Scenes;

/// <summary>An upright rectangle, given by its middle and its size; y points up.</summary>
public readonly record struct Rect(Vector2 Center, Vector2 Size)
{
    public float Left => Center.X - Size.X / 2;

    public float Right => Center.X + Size.X / 2;

    public float Bottom => Center.Y - Size.Y / 2;

    public float Top => Center.Y + Size.Y / 2;

    public Vector2 Min => Center - Size / 2;

    public Vector2 Max => Center + Size / 2;

    public static Rect FromEdges(float left, float bottom, float right, float top) =>
        new(new Vector2(left + right, bottom + top) / 2, new Vector2(right - left, top - bottom));

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>Whether the two share some area; rectangles that only touch along an edge do not.</summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>Grown by a margin on every side; a negative margin shrinks it.</summary>
    public Rect Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };
}
