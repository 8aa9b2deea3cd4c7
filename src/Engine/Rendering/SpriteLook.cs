namespace AyahExpress.Engine.Rendering;

/// <summary>How a sprite is put on screen.</summary>
public readonly record struct SpriteLook(Color Color)
{
    /// <summary>Fills the outline with the colour, in place of tinting by it.</summary>
    public bool Silhouette { get; init; }

    public bool FlipX { get; init; }

    /// <summary>Repeats the picture at its natural size, in place of stretching it.</summary>
    public bool Tiled { get; init; }
}
