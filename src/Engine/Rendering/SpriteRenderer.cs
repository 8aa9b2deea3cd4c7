using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>A picture in the world.</summary>
public class SpriteRenderer : SceneObject, IColored
{
    private Vector2 _size;

    public Sprite? Sprite { get; set; }

    /// <summary>In world units. A side left at 0 follows the picture's shape, and with both at 0 it has its natural size.</summary>
    public Vector2 Size
    {
        get => Sprite?.Complete(_size, Stage.PixelsPerUnit) ?? _size;
        set => _size = value;
    }

    public float Width
    {
        get => Size.X;
        set => _size.X = value;
    }

    public float Height
    {
        get => Size.Y;
        set => _size.Y = value;
    }

    /// <summary>The point that stands on its position, from (-1, -1) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="SpriteLook.Silhouette"/>
    public bool Silhouette { get; set; }

    public bool FlipX { get; set; }

    /// <inheritdoc cref="SpriteLook.Tiled"/>
    public bool Tiled { get; set; }

    public override Rect Bounds => new(-Pivot * Size / 2, Size);

    protected internal override float Overhang => 0;

    protected internal override int? Appearance => HashCode.Combine(Sprite, Color, Silhouette, FlipX, Tiled);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, Bounds, new SpriteLook(Color) { Silhouette = Silhouette, FlipX = FlipX, Tiled = Tiled });
        }
    }
}
