using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>A picture in the interface. It stretches to its size; a side left at 0 follows the picture's shape.</summary>
public class Image : Widget, IColored
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="SpriteLook.Silhouette"/>
    public bool Silhouette { get; set; }

    public bool FlipX { get; set; }

    /// <inheritdoc cref="SpriteLook.Tiled"/>
    public bool Tiled { get; set; }

    /// <summary>Whether the picture fits inside the widget in its own shape.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1, counted from the left or, when mirrored, from the right.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override int? Appearance =>
        HashCode.Combine(Sprite, Color, Silhouette, FlipX, Tiled, KeepAspect, FillAmount, IsMirrored);

    protected override Vector2 Measure(Vector2 given) => Sprite?.Complete(given, 1) ?? given;

    protected internal override float Overhang => 0;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
        {
            return;
        }

        var rect = KeepAspect ? new Rect(Vector2.Zero, Sprite.FittedInto(Size)) : Bounds;
        var look = new SpriteLook(Color) { Silhouette = Silhouette, FlipX = FlipX, Tiled = Tiled };
        if (FillAmount >= 1)
        {
            painter.DrawSprite(Sprite, rect, look);
            return;
        }

        var hidden = rect.Size.X * (1 - FillAmount);
        var shown = new Rect(new Vector2(IsMirrored ? hidden / 2 : -hidden / 2, 0), rect.Size - new Vector2(hidden, 0));
        painter.Canvas.Save();
        painter.Canvas.ClipRect(painter.ToCanvas(shown));
        painter.DrawSprite(Sprite, rect, look);
        painter.Canvas.Restore();
    }
}
