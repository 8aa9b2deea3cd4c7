using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>A picture, or a part of one, ready to be drawn. <see cref="Sprites"/> makes them.</summary>
public sealed record Sprite
{
    internal Sprite(string name, Picture picture)
    {
        Name = name;
        Picture = picture;
        Region = new SKRect(0, 0, picture.Size.X, picture.Size.Y);
    }

    public string Name { get; }

    /// <summary>The natural size, in stage pixels.</summary>
    public Vector2 Size => new(Region.Width, Region.Height);

    internal Picture Picture { get; }

    internal SKRect Region { get; private init; }

    internal Insets Border { get; private init; }

    /// <summary>The same picture with corners and edges that keep their shape when it is stretched.</summary>
    public Sprite Sliced(Insets border) => this with { Border = border };

    /// <summary>One cell of the picture cut into a grid, counted from the top left.</summary>
    public Sprite Cell(int column, int row, int columns, int rows)
    {
        var (width, height) = (Region.Width / columns, Region.Height / rows);
        return this with { Region = SKRect.Create(Region.Left + column * width, Region.Top + row * height, width, height) };
    }

    /// <summary>The largest size of its shape that fits into a box.</summary>
    public Vector2 FittedInto(Vector2 box) => Size * Math.Min(box.X / Size.X, box.Y / Size.Y);

    /// <summary>Fills in the sides of a size that are 0, from the picture's shape or else its natural size.</summary>
    internal Vector2 Complete(Vector2 size, float pixelsPerUnit) => (size.X, size.Y) switch
    {
        (0, 0) => Size / pixelsPerUnit,
        (0, var height) => Size * (height / Size.Y),
        (var width, 0) => Size * (width / Size.X),
        _ => size,
    };
}
