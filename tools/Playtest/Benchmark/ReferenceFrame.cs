/*
 * Paints a fixed scene straight through SkiaSharp and RichTextKit, as a frame cost to compare
 * others with. Creating an instance does the costly work once: it loads the fonts, shapes the text
 * into a picture and renders one sprite to an image. Draw then replays these on the given canvas
 * and advances a frame counter, which turns the sprites by a degree a frame. Dispose releases what
 * Draw paints with, so no Draw may follow it.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>The yardstick for speed, drawn without the engine: a sky, 150 turning sprites, a panel and seven shaped lines.</summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int SpriteCount = 150;
    private const int SpriteSize = 80;

    /// <summary>
    /// Font serves both as the style's family name and as the name of the .ttf file that
    /// BundledFonts loads.
    /// </summary>
    private static readonly (string Font, string Text)[] Lines =
    [
        ("latin", "All aboard the Ayah Express!"),
        ("latin", "Садимся в поезд!"),
        ("latin", "¡Todos al tren, pequeños!"),
        ("arabic", "بچه‌ها، سوار قطار شوید!"),
        ("arabic", "هيا نركب القطار يا أطفال!"),
        ("bengali", "চলো ট্রেনে উঠি!"),
        ("chinese", "大家快上火车吧！"),
    ];

    private readonly SKPaint _sky = new()
    {
        Shader = SKShader.CreateLinearGradient(default, new(0, 720), [SKColors.SkyBlue, SKColors.White], SKShaderTileMode.Clamp),
    };

    private readonly SKPaint _panel = new() { Color = SKColors.Cornsilk, IsAntialias = true };
    private readonly SKImage _sprite = DrawSprite();
    private readonly SKPicture _text = ShapeText();
    private readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear);
    private int _frame;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        _frame++;
        canvas.DrawRect(0, 0, width, height, _sky);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Save and Restore keep one sprite's shift and turn from adding to the next one's.
            canvas.Save();
            // A grid of 15 columns and 10 rows, which must match SpriteCount: i = 17 falls in
            // column 2, row 1, centred at 2.5/15 of the width and 1.5/10 of the height.
            canvas.Translate((i % 15 + 0.5f) * width / 15, (i / 15 + 0.5f) * height / 10);
            canvas.RotateDegrees(_frame + i * 7);
            canvas.DrawImage(_sprite, -SpriteSize / 2, -SpriteSize / 2, _sampling);
            canvas.Restore();
        }

        // Centred for a 1280 by 720 canvas, and not scaled with it as the sprites are; the text's
        // width of 520 leaves 40 on either side.
        canvas.DrawRoundRect(340, 150, 600, 420, 32, 32, _panel);
        canvas.DrawPicture(_text, 380, 185);
    }

    public void Dispose()
    {
        _sky.Dispose();
        _panel.Dispose();
        _sprite.Dispose();
        _text.Dispose();
    }

    // Shaped and laid out once, as the game does, and kept as drawing commands: painting a text block anew makes garbage at
    // every frame, which the yardstick must not.
    private static SKPicture ShapeText()
    {
        var block = new TextBlock { FontMapper = new BundledFonts(), MaxWidth = 520 };
        foreach (var (font, text) in Lines)
        {
            block.AddText(text + "\n", new Style { FontFamily = font, FontSize = 32 });
        }

        using var recorder = new SKPictureRecorder();
        block.Paint(recorder.BeginRecording(new SKRect(0, 0, block.MaxWidth ?? 520, block.MeasuredHeight)), SKPoint.Empty);
        return recorder.EndRecording();
    }

    private static SKImage DrawSprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.DrawRoundRect(4, 4, SpriteSize - 8, SpriteSize - 8, 24, 24, paint);
        return surface.Snapshot();
    }

    private sealed class BundledFonts : FontMapper
    {
        /// <summary>
        /// Distinct is needed because several lines share a font, and ToDictionary throws on a
        /// repeated key.
        /// </summary>
        private readonly Dictionary<string, SKTypeface> _faces = Lines.Select(line => line.Font).Distinct().ToDictionary(
            name => name,
            name => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", name + ".ttf")));

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => _faces[style.FontFamily];
    }
}
