using System.Text.RegularExpressions;
using SkiaSharp;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>
/// A line drawing to colour, from content/art/album/: each path of the drawing is a closed region, and a later path lies over
/// the earlier ones. What lies outside every region is the paper, which can be coloured too.
/// </summary>
public sealed partial class ColoringPicture : IDisposable
{
    public const float Side = 600;

    public const int Paper = -1;

    /// <summary>The width of the drawing's lines, in its pixels.</summary>
    public const float LineWidth = 8;

    // A tap this close to a line counts as on it: a finger is wider than the line.
    private const float LineReach = LineWidth / 2 + 4;

    private readonly Lazy<SKPath[]> _lines;

    private ColoringPicture(string name, IReadOnlyList<SKPath> regions)
    {
        (Name, Regions) = (name, regions);
        _lines = new(() => [.. regions.Select(Outline)]);
    }

    public static IReadOnlyList<string> Names { get; } = ["cat", "apple", "mosque", "train"];

    public string Name { get; }

    /// <summary>The regions in drawing order, in the drawing's own pixels, whose y points down.</summary>
    public IReadOnlyList<SKPath> Regions { get; }

    /// <summary>Reads a drawing; one that is missing or damaged is an empty page, on which the paper can still be coloured.</summary>
    public static ColoringPicture Load(string name)
    {
        var path = Path.Combine(GameHost.Current.Options.ContentFolder, "art", "album", name + ".svg");
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        var regions = PathData().Matches(text).Select(match => SKPath.ParseSvgPathData(match.Groups[1].Value)).OfType<SKPath>().ToList();
        if (regions.Count == 0)
        {
            Log.Error($"The drawing \"{name}\" is missing or damaged.");
        }

        return new ColoringPicture(name, regions);
    }

    /// <summary>The topmost region at a point, or <see cref="Paper"/>.</summary>
    public int RegionAt(SKPoint point)
    {
        for (var i = Regions.Count - 1; i >= 0; i--)
        {
            if (Regions[i].Contains(point.X, point.Y))
            {
                return i;
            }
        }

        return Paper;
    }

    /// <summary>The topmost region at a point, or else the topmost one whose line it lies on, or <see cref="Paper"/>.</summary>
    public int RegionNear(SKPoint point)
    {
        var region = RegionAt(point);
        for (var i = _lines.Value.Length - 1; region == Paper && i >= 0; i--)
        {
            region = _lines.Value[i].Contains(point.X, point.Y) ? i : Paper;
        }

        return region;
    }

    /// <summary>Limits a canvas to what shows of a region: itself, less the regions that lie over it.</summary>
    public void ClipTo(SKCanvas canvas, int region)
    {
        canvas.ClipRect(new SKRect(0, 0, Side, Side));
        if (region != Paper)
        {
            canvas.ClipPath(Regions[region], antialias: true);
        }

        for (var i = region + 1; i < Regions.Count; i++)
        {
            canvas.ClipPath(Regions[i], SKClipOperation.Difference, antialias: true);
        }
    }

    public void Dispose()
    {
        foreach (var region in Regions)
        {
            region.Dispose();
        }

        if (_lines.IsValueCreated)
        {
            Array.ForEach(_lines.Value, line => line.Dispose());
        }
    }

    private static SKPath Outline(SKPath region)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = LineReach * 2, StrokeJoin = SKStrokeJoin.Round };
        return pen.GetFillPath(region);
    }

    [GeneratedRegex("""<path\b[^>]*\bd="([^"]+)"[^>]*>""")]
    private static partial Regex PathData();
}
