using System.Text;
using System.Text.RegularExpressions;
using AyahExpress.Engine.Rendering;
using SkiaSharp;
using Topten.RichTextKit;

namespace AyahExpress.Engine.Text;

/// <summary>A text in logical order, shaped and broken into lines at one size. It is the only place where text is shaped.</summary>
internal sealed partial class ShapedText
{
    private readonly TextBlock _block = new() { FontMapper = Fonts.Mapper, Alignment = TextAlignment.Left };
    private readonly Dictionary<FontRun, (ushort[] Glyphs, SKPoint[] Positions)> _featured = [];
    private readonly float _above;
    private readonly float _lineHeight;

    public ShapedText(string text, float fontSize, float? wrapWidth, bool scripture)
    {
        (Text, FontSize) = (text, fontSize);
        Overhang = fontSize * (scripture ? 0.55f : 0.35f);

        // Half a surrogate pair, as cutting a name short can leave, becomes the replacement character.
        text = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        if (scripture)
        {
            // A sign that stands between two words must neither begin a line nor touch the word that it follows.
            text = SpaceBeforeSign().Replace(text, "\u00A0\u00A0");
        }

        lock (Fonts.Gate)
        {
            var fonts = AddRuns(text.Length > 0 ? text : " ", scripture);
            _block.BaseDirection = ReadsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR;
            _block.MaxWidth = wrapWidth;
            _block.Layout();
            if (scripture)
            {
                TurnOnFeatures();
            }

            // The fonts' own line heights differ wildly, so lines are stacked by ours.
            _above = fonts.Max(font => font.Above) * fontSize;
            _lineHeight = _above + fonts.Max(font => font.Below) * fontSize;
            Size = new Vector2(_block.Lines.Max(line => line.Width), _lineHeight * _block.Lines.Count);
            BreaksAWord = _block.Lines.Skip(1).Any(line => line.Start > 0 && IsInWord(line.Start - 1) && IsInWord(line.Start));
        }
    }

    /// <summary>The text as it was given.</summary>
    public string Text { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>How far stacked marks and swashes may reach past <see cref="Size"/> on any side.</summary>
    public float Overhang { get; }

    public bool BreaksAWord { get; }

    /// <summary>How far the caret before a code point lies from the left of a single line.</summary>
    public float CaretX(int index)
    {
        lock (Fonts.Gate)
        {
            return _block.GetCaretInfo(new CaretPosition(index)).CaretXCoord - LeftOf(_block.Lines[0]);
        }
    }

    /// <summary>
    /// Where the last line ends in its reading direction, at the middle of its height, from the top left of <see cref="Size"/>;
    /// <paramref name="align"/> is as in <see cref="Draw"/>.
    /// </summary>
    public Vector2 EndOfLastLine(float align)
    {
        var line = _block.Lines[^1];
        var left = (Size.X - line.Width) * align;
        return new Vector2(_block.BaseDirection == TextDirection.RTL ? left : left + line.Width, (_block.Lines.Count - 0.5f) * _lineHeight);
    }

    /// <summary>Draws from the top left of <see cref="Size"/>; <paramref name="align"/> runs from 0 (left) to 1 (right).</summary>
    public void Draw(SKCanvas canvas, float align, Color color, float outline, Color outlineColor)
    {
        // Its picture may be drawn on a worker while the game's own thread asks it where a caret goes.
        SKTextBlob? made;
        lock (Fonts.Gate)
        {
            made = ToBlob(align);
        }

        using var blob = made;
        if (blob is null)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        if (outline > 0)
        {
            (paint.Color, paint.Style) = (outlineColor, SKPaintStyle.Stroke);
            canvas.DrawText(blob, 0, 0, paint);
        }

        (paint.Color, paint.Style) = (color, SKPaintStyle.Fill);
        canvas.DrawText(blob, 0, 0, paint);
    }

    // The first letter decides, except that in a right-to-left language a sentence may well begin with a Latin name.
    private static bool ReadsRightToLeft(string text) => GameHost.Current.RightToLeft
        ? text.EnumerateRunes().Any(Fonts.IsRightToLeft)
        : Fonts.IsRightToLeft(text.EnumerateRunes().FirstOrDefault(Rune.IsLetter));

    [GeneratedRegex(@" (?=[\u06D6-\u06DC\u06E9])")]
    private static partial Regex SpaceBeforeSign();

    private static float LeftOf(TextLine line) =>
        line.Runs.Where(run => run.RunKind == FontRunKind.Normal).Select(run => run.XCoord).DefaultIfEmpty().Min();

    private bool IsInWord(int index) =>
        index < _block.CodePoints.Length && new Rune(_block.CodePoints[index]) is { Value: < 0x2E80 } character
        && !Rune.IsWhiteSpace(character) && !Rune.IsPunctuation(character);

    private void TurnOnFeatures()
    {
        var text = _block.CodePoints.AsSlice().AsSpan();
        foreach (var run in _block.Lines.SelectMany(line => line.Runs).Where(run => run.RunKind == FontRunKind.Normal))
        {
            var font = Fonts.Named(run.Style.FontFamily);
            if (font.Shaper?.Apply(text, run.Start, run.Length, run.Direction == TextDirection.RTL, run.Glyphs.AsSpan(), run.GlyphPositions.AsSpan(), FontSize)
                is { } featured)
            {
                _featured[run] = featured;
            }
        }
    }

    private HashSet<Font> AddRuns(string text, bool scripture)
    {
        var used = new HashSet<Font>();
        var (start, end) = (0, 0);
        Font? current = null;
        foreach (var character in text.EnumerateRunes())
        {
            var font = Fonts.Choose(character, current, scripture);
            if (font != current)
            {
                Flush();
                current = font;
            }

            end += character.Utf16SequenceLength;
        }

        Flush();
        return used;

        void Flush()
        {
            if (current is not null)
            {
                used.Add(current);
                _block.AddText(text.AsSpan(start..end), new Style { FontFamily = current.Name, FontSize = FontSize });
                start = end;
            }
        }
    }

    private SKTextBlob? ToBlob(float align)
    {
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < _block.Lines.Count; i++)
        {
            var line = _block.Lines[i];
            var shift = new SKPoint((Size.X - line.Width) * align - LeftOf(line), i * _lineHeight + _above - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0))
            {
                using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
                var (glyphs, positions) = _featured.TryGetValue(run, out var featured)
                    ? featured
                    : (run.Glyphs.ToArray(), run.GlyphPositions.ToArray());
                builder.AddPositionedRun(glyphs, font, Array.ConvertAll(positions, position => position + shift));
            }
        }

        return builder.Build();
    }
}
