using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>Shows what it holds only within its own rectangle, in its own units: a hole or a window in the world.</summary>
public sealed class ClipBox : SceneObject
{
    public required Vector2 Size { get; init; }

    /// <summary>Where the rectangle lies, as a share of its size from its middle: (0, -1) puts the bottom edge at the origin.</summary>
    public Vector2 Pivot { get; init; }

    public override Rect Bounds => new(-Pivot * Size / 2, Size);

    internal override float? ClipRadius => 0;
}
