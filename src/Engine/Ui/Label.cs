using System.Globalization;
using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;
using AyahExpress.Engine.Text;

namespace AyahExpress.Engine.Ui;

/// <summary>
/// Text, given in logical order. It wraps in a given width and shrinks to fit its box, and is cut short only where
/// <see cref="Ellipsis"/> allows it.
/// </summary>
public class Label : Widget, IColored
{
    private const float ShrinkStep = 0.93f;
    private const string EllipsisMark = "…";

    private ShapedText? _shaped;
    private (string, Vector2, float, float, bool, bool, bool) _shapedOf;
    private Sprite? _sprite;
    private (ShapedText?, float, Color, float, Color) _spriteOf;

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>The size below which it overflows and does not shrink further.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 14;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Whether to use the typeface for fully vowelled Arabic.</summary>
    public bool Scripture { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether text that does not fit even at <see cref="MinFontSize"/> ends, after its last whole character that fits, in an
    /// ellipsis, which stands where the text's own direction ends it. Never for the Quran, which is never cut short.
    /// </summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

    public TextAlign Align { get; set; }

    public Color Color { get; set; } = Color.Hex(0x3B2A5A);

    /// <summary>The thickness of the outline, in pixels.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows => !Fits(Shaped, Given);

    /// <summary>The size at which it is shown, after shrinking.</summary>
    public float FittedFontSize => Shaped.FontSize;

    /// <summary>What is shown: the text, or the beginning of it and an ellipsis.</summary>
    public string ShownText => Shaped.Text;

    /// <summary>The part of its box that the text covers, from the label's middle: a short text in a wide box covers less.</summary>
    public Rect TextArea => new(new Vector2((Width - Shaped.Size.X) * (Alignment - 0.5f), 0), Shaped.Size);

    /// <summary>Where the last line of the text ends in its reading direction, at the middle of that line, from the label's middle.</summary>
    public Vector2 EndOfText
    {
        get
        {
            var (text, align) = (Shaped, Alignment);
            var end = text.EndOfLastLine(align);
            return new Vector2(((Width - text.Size.X) * (align - 0.5f)) - (text.Size.X / 2) + end.X, (text.Size.Y / 2) - end.Y);
        }
    }

    internal ShapedText Shaped
    {
        get
        {
            var wanted = (Text, Given, FontSize, MinFontSize, Wrap, Scripture, Ellipsis);
            if (_shaped is null || wanted != _shapedOf)
            {
                (_shaped, _shapedOf) = (Fit(wanted.Given), wanted);
            }

            return _shaped;
        }
    }

    private float Alignment => Align == TextAlign.Center ? 0.5f : Align == TextAlign.Start == IsMirrored ? 1 : 0;

    protected internal override int? Appearance => HashCode.Combine(
        HashCode.Combine(Text, FontSize, MinFontSize, Wrap, Scripture),
        HashCode.Combine(Align, Color, Outline, OutlineColor, IsMirrored));

    protected override Vector2 Measure(Vector2 given) => new(given.X > 0 ? given.X : Shaped.Size.X, given.Y > 0 ? given.Y : Shaped.Size.Y);

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var wanted = (Shaped, Alignment, Color.WithAlpha(1), Outline, OutlineColor);
        if (_sprite is null || wanted != _spriteOf)
        {
            _sprite?.Picture.Release();
            (_sprite, _spriteOf) = (Picture(Shaped, Alignment, Color.WithAlpha(1), Outline, OutlineColor), wanted);
        }

        var middle = new Vector2((Width - wanted.Shaped.Size.X) * (wanted.Alignment - 0.5f), 0);
        painter.DrawSprite(_sprite, new Rect(middle, _sprite.Size), new SpriteLook(Color.White.WithAlpha(Color.A)));
    }

    private static bool Fits(ShapedText text, Vector2 box) =>
        !text.BreaksAWord && (box.X <= 0 || text.Size.X <= box.X + 0.5f) && (box.Y <= 0 || text.Size.Y <= box.Y + 0.5f);

    private static Sprite Picture(ShapedText text, float align, Color color, float outline, Color outlineColor)
    {
        // Marks and swashes reach past their line. Sides that are multiples of four stay whole pixels at the usual densities.
        var size = Vector2.Round((text.Size + new Vector2(2 * (text.Overhang + outline + 1))) / 4) * 4;
        return new Sprite("text", new DrawnPicture(size, (canvas, _) =>
        {
            canvas.Translate((size.X - text.Size.X) / 2, (size.Y - text.Size.Y) / 2);
            text.Draw(canvas, align, color, outline, outlineColor);
        }));
    }

    private ShapedText Fit(Vector2 box)
    {
        for (var size = FontSize; ; size = Math.Max(MinFontSize, size * ShrinkStep))
        {
            var text = Shape(Text, size, box);
            if (Fits(text, box))
            {
                return text;
            }

            if (size <= MinFontSize)
            {
                return Ellipsis ? Shorten(size, box) ?? text : text;
            }
        }
    }

    // The longest beginning of whole characters that fits with the ellipsis after it. A space or a joiner before the
    // ellipsis would leave a gap or a letter joined to nothing.
    private ShapedText? Shorten(float size, Vector2 box)
    {
        var starts = StringInfo.ParseCombiningCharacters(Text);
        ShapedText? best = null;
        for (var (fewest, most) = (0, starts.Length - 1); fewest <= most;)
        {
            var kept = (fewest + most + 1) / 2;
            var text = Shape(Text[..starts[kept]].TrimEnd().TrimEnd('\u200C', '\u200D').TrimEnd() + EllipsisMark, size, box);
            if (Fits(text, box))
            {
                (best, fewest) = (text, kept + 1);
            }
            else
            {
                most = kept - 1;
            }
        }

        return best;
    }

    private ShapedText Shape(string text, float size, Vector2 box) => new(text, size, Wrap && box.X > 0 ? box.X : null, Scripture);
}
