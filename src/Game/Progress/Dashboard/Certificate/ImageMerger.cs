using SkiaSharp;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>Lays one picture over another, pixel by pixel, at a place counted from the lower left corner.</summary>
public static class ImageMerger
{
    /// <summary>
    /// A new picture: the base with the second blended over it, every channel alpha included, by the second's alpha; so a
    /// half-transparent pixel over an opaque base leaves it half-transparent too. Fully transparent pixels leave the base
    /// alone unless <paramref name="transparentArea"/> asks for them, and whatever falls outside the base is cut off.
    /// Both pictures are RGBA, not premultiplied.
    /// </summary>
    public static SKBitmap MergeImages(SKBitmap baseImage, SKBitmap secondImage, (int X, int Y) p, bool transparentArea = false)
    {
        var result = baseImage.Copy();
        var (width, height) = (result.Width, result.Height);
        var target = result.GetPixelSpan();
        var source = secondImage.GetPixelSpan();
        for (var i = 0; i < secondImage.Width; i++)
        {
            for (var j = 0; j < secondImage.Height; j++)
            {
                var (tx, ty) = (p.X + i, p.Y + j);
                if (tx < 0 || ty < 0 || tx >= width || ty >= height)
                {
                    continue;
                }

                var from = Offset(secondImage, i, j);
                var alpha = source[from + 3];
                if (alpha == 0 && !transparentArea)
                {
                    continue;
                }

                var to = Offset(result, tx, ty);
                var t = alpha / 255f;
                for (var channel = 0; channel < 4; channel++)
                {
                    var dst = target[to + channel];
                    target[to + channel] = (byte)Math.Clamp(MathF.Round(dst + ((source[from + channel] - dst) * t)), 0, 255);
                }
            }
        }

        return result;
    }

    // Rows of a bitmap run from the top, and places here from the bottom.
    private static int Offset(SKBitmap image, int x, int y) => ((image.Height - 1 - y) * image.RowBytes) + (x * 4);
}
