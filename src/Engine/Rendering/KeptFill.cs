using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// A fill that stands still on the canvas, kept as the pixels that it came to, so that a sky behind slow scenery is copied into
/// each frame rather than worked out again pixel by pixel: on the processor a gradient costs many times a copy. It is kept from
/// the second frame that draws it alike, so that a fill that moves costs nothing more.
/// </summary>
internal sealed class KeptFill : IDisposable
{
    private SKImage? _pixels;
    private SKPointI _at;
    private (SKRect OnDevice, SKRectI Stage, int Look) _last;

    /// <summary>Fills a rectangle of the painter's canvas; <paramref name="look"/> sums up how the paint fills, besides where.</summary>
    public void Draw(Painter painter, SKRect rect, SKPaint paint, int look)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        var isPlain = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0;

        // On a graphics card a fill is quick, and one that shows through would blend in a step of its own.
        if (canvas.Context is not null || !isPlain || paint.Color.Alpha != 255 || painter.IsPreparing || painter.IsGathering)
        {
            canvas.DrawRoundRect(rect, 0, 0, paint);
            return;
        }

        var onDevice = matrix.MapRect(rect);
        var last = (onDevice, painter.StageOnDevice, look);
        if (last != _last)
        {
            Drop();
            _last = last;
            canvas.DrawRoundRect(rect, 0, 0, paint);
            return;
        }

        if (_pixels is null && !Keep(canvas, rect, paint))
        {
            canvas.DrawRoundRect(rect, 0, 0, paint);
            return;
        }

        // Whole pixels to whole pixels, so each comes out as it would have been drawn.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_pixels, _at.X, _at.Y, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
    }

    public void Drop()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    public void Dispose() => Drop();

    private bool Keep(SKCanvas canvas, SKRect rect, SKPaint paint)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(_last.OnDevice, outwards: true), _last.Stage);
        if (area.IsEmpty)
        {
            return false;
        }

        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        if (surface is null)
        {
            return false;
        }

        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Concat(canvas.TotalMatrix);
        surface.Canvas.DrawRoundRect(rect, 0, 0, paint);
        (_pixels, _at) = (surface.Snapshot(), area.Location);
        return true;
    }
}
