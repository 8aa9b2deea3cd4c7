namespace AyahExpress.Game.Core.Scenery;

/// <summary>
/// A band of scenery that repeats sideways without end, together with the props that stand on it. Its position is the middle
/// of the picture, and its children's x lies within half the picture's width of 0.
/// </summary>
public sealed class ScrollingLayer : SceneObject
{
    private float _offset;

    public required Sprite Sprite { get; init; }

    /// <summary>World units a second; positive is to the right.</summary>
    public float Speed { get; set; }

    private float Period => Sprite.Size.X / Stage.PixelsPerUnit;

    /// <summary>Moves the band by a distance, on top of its own speed.</summary>
    public void Scroll(float distance)
    {
        _offset = (_offset + distance) % Period;

        // Props need a longer lap than the picture, to leave the view whole before they come round again.
        var lap = Math.Max(Period, Stage.Width / Stage.PixelsPerUnit) + 4;
        foreach (var prop in Children)
        {
            prop.X = MathF.IEEERemainder(prop.X + distance, lap);
        }
    }

    protected override void Update() => Scroll(Speed * Time.Delta);

    /// <summary>The band across the view, which is all it draws.</summary>
    public override Rect Bounds
    {
        get
        {
            var view = Camera.Main.View;
            var (left, right) = (ToLocal(view.Min).X, ToLocal(view.Max).X);
            return Rect.FromEdges(left, -Sprite.Size.Y / Stage.PixelsPerUnit / 2, right, Sprite.Size.Y / Stage.PixelsPerUnit / 2);
        }
    }

    protected override int? Appearance => Sprite.GetHashCode();

    protected override float Overhang => 0;

    protected override Vector2 Shift => new(_offset, 0);

    protected override void Draw(Painter painter)
    {
        var (view, size) = (Camera.Main.View, Sprite.Size / Stage.PixelsPerUnit);
        var (left, right) = (ToLocal(view.Min).X, ToLocal(view.Max).X);
        for (var tile = MathF.Round((left - _offset) / Period); (tile - 0.5f) * Period + _offset < right; tile++)
        {
            painter.DrawSprite(Sprite, new Rect(new Vector2(tile * Period + _offset, 0), size));
        }
    }
}
