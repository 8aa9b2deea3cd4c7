using System.Globalization;
using System.Text.RegularExpressions;
using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>Where sprites come from. A file that is missing or damaged is logged, and draws as nothing.</summary>
public static partial class Sprites
{
    /// <summary>One of our own pictures, from content/art, optionally with some of its "#RRGGBB" colours swapped.</summary>
    public static Sprite Art(string key, params (Color From, Color To)[] recolor)
    {
        // A sprite already loaded is found by its name alone, without a path or a reader made for it, as often as it is asked for.
        var name = recolor.Length == 0 ? key : key + string.Concat(recolor.Select(swap => swap.From.ToHex() + swap.To.ToHex()));
        return PictureCache.Current.Sprites.GetValueOrDefault(name) ?? LoadArt(name, key, recolor);
    }

    /// <summary>An animal, a fruit or a toy, 256 px square, by its name in content/props.txt.</summary>
    public static Sprite Prop(string name) => Load("props/" + name, $"props/{name}.webp", path => EncodedPicture.From(File.ReadAllBytes(path)));

    /// <summary>A picture from the bytes of a downloaded WebP, PNG or JPEG file, or null when they are no picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes) => EncodedPicture.From(bytes) is { } picture ? new Sprite(name, picture) : null;

    /// <summary>An off-screen picture of objects that are in no scene, with the origin in its middle. It is drawn once.</summary>
    public static Sprite Compose(Vector2 size, SceneObject content) => Draw(size, painter => new DrawList().Draw(content, painter));

    /// <summary>An off-screen picture painted by code, with the origin in its middle. It is drawn once.</summary>
    /// <remarks>It may be drawn on a worker thread: <paramref name="draw"/> reads only what it was given, never a scene that plays.</remarks>
    public static Sprite Draw(Vector2 size, Action<Painter> draw)
    {
        var pictures = GameHost.CurrentOrNone?.GetOrCreate<PictureCache>();
        return new("drawn", new DrawnPicture(size, (canvas, scale) =>
        {
            canvas.Translate(size.X / 2, size.Y / 2);
            using var painter = pictures is null ? new Painter() : new Painter(pictures);
            painter.BeginFrame(canvas, scale);
            draw(painter);
        }));
    }

    /// <summary>
    /// The pixels of a sprite at its natural size, not premultiplied, for code that reads or writes them one by one. The
    /// caller owns the bitmap.
    /// </summary>
    public static SKBitmap Pixels(Sprite sprite)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(sprite.Size.X)), Math.Max(1, (int)MathF.Round(sprite.Size.Y)));
        using var drawn = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(width / 2f, height / 2f);
            using var painter = new Painter();
            painter.BeginFrame(canvas, 1);
            painter.DrawSprite(sprite, new Rect(Vector2.Zero, new Vector2(width, height)));
        }

        var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        drawn.PeekPixels().ReadPixels(pixels.PeekPixels());
        return pixels;
    }

    /// <summary>A picture whose pixels were made by code, such as one composed pixel by pixel.</summary>
    public static Sprite FromPixels(SKBitmap pixels)
    {
        var image = SKImage.FromBitmap(pixels);
        return new("pixels", new DrawnPicture(new Vector2(pixels.Width, pixels.Height), (canvas, _) =>
            canvas.DrawImage(image, new SKRect(0, 0, pixels.Width, pixels.Height), new SKSamplingOptions(SKFilterMode.Linear))));
    }

    private static Sprite LoadArt(string name, string key, (Color From, Color To)[] recolor) =>
        Load(name, $"art/{key}.svg", path => FromSvg(Recolored(File.ReadAllText(path), recolor)));

    private static Sprite Load(string name, string file, Func<string, Picture?> read)
    {
        var loaded = PictureCache.Current.Sprites;
        if (loaded.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        // Loaded under the lock, so that the game's thread and a worker that asks for the same picture get the same sprite.
        lock (loaded)
        {
            if (!loaded.TryGetValue(name, out sprite))
            {
                var path = Path.Combine(GameHost.Current.Options.ContentFolder, file);
                var picture = File.Exists(path) ? read(path) : null;
                if (picture is null)
                {
                    Log.Error($"The picture \"{file}\" is missing or damaged.");
                }

                loaded[name] = sprite = new Sprite(name, picture ?? new DrawnPicture(Vector2.One, static (_, _) => { }));
            }

            return sprite;
        }
    }

    // All at once, so that a colour swapped in is not swapped again.
    private static string Recolored(string svg, (Color From, Color To)[] swaps) => swaps.Length == 0 ? svg : HexColor().Replace(svg, match =>
    {
        var index = Array.FindIndex(swaps, swap => swap.From.ToHex().Equals(match.Value, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? match.Value : swaps[index].To.ToHex();
    });

    // Only the size is read now: a game without a screen never pays for parsing.
    private static SvgPicture? FromSvg(string text) => ViewBox().Match(text) is { Success: true } box
        ? new SvgPicture(new Vector2(Number(box.Groups[1]), Number(box.Groups[2])), text)
        : null;

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColor();

    [GeneratedRegex("""viewBox=["'][-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
