using HarfBuzzSharp;
using SkiaSharp;

namespace AyahExpress.Engine.Text;

/// <summary>
/// Turns on a font's own OpenType features, which the layout's shaper cannot be asked for. A run is shaped again with and
/// without them, and takes the glyphs and offsets in which the two differ; lines, widths and carets stay the layout's.
/// </summary>
internal sealed class FeatureShaper
{
    private readonly HarfBuzzSharp.Font _font;
    private readonly Feature[] _features;
    private readonly float _unitsPerEm;

    private FeatureShaper(string path, string[] features)
    {
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        (_font, _features, _unitsPerEm) = (new HarfBuzzSharp.Font(face), Array.ConvertAll(features, Feature.Parse), face.UnitsPerEm);
    }

    public static FeatureShaper? For(string path, string[] features) =>
        features.Length > 0 && File.Exists(path) ? new FeatureShaper(path, features) : null;

    /// <summary>
    /// The run's glyphs and where they go, in pixels, once the features are on; null when they change nothing, or when the
    /// layout's glyphs are not the plain shaping of the run, so that a shift would land on the wrong glyph.
    /// </summary>
    public (ushort[] Glyphs, SKPoint[] Positions)? Apply(
        ReadOnlySpan<int> text, int start, int length, bool rightToLeft, ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> positions, float fontSize)
    {
        var (plain, plainAt) = Shape(text, start, length, rightToLeft, []);
        var (featured, featuredAt) = Shape(text, start, length, rightToLeft, _features);
        if (plain.Length != glyphs.Length || featured.Length != plain.Length || !plain.AsSpan().SequenceEqual(glyphs)
            || plainAt[^1].X != featuredAt[^1].X || plain.AsSpan().SequenceEqual(featured))
        {
            return null;
        }

        var scale = fontSize / _unitsPerEm;
        var moved = new SKPoint[glyphs.Length];
        for (var i = 0; i < moved.Length; i++)
        {
            var shift = (featuredAt[i] - plainAt[i]) * scale;
            moved[i] = positions[i] + new SKPoint(shift.X, -shift.Y);
        }

        return (featured, moved);
    }

    /// <summary>The glyphs of a stretch of the text, shaped in the context of the rest, and where each sits in font units.</summary>
    private (ushort[] Glyphs, Vector2[] Positions) Shape(ReadOnlySpan<int> text, int start, int length, bool rightToLeft, Feature[] features)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf32(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _font.Shape(buffer, features);

        var infos = buffer.GetGlyphInfoSpan();
        var placements = buffer.GetGlyphPositionSpan();
        var (glyphs, at) = (new ushort[infos.Length], new Vector2[infos.Length + 1]);
        var pen = Vector2.Zero;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            at[i] = pen + new Vector2(placements[i].XOffset, placements[i].YOffset);
            pen += new Vector2(placements[i].XAdvance, placements[i].YAdvance);
        }

        // The last place is where the pen ends, so that a change of width shows.
        at[^1] = pen;
        return (glyphs, at);
    }
}
