/*
 * Records one rendering of a plot model so that it can be painted afterwards. The model calls the
 * Draw methods and the clip hooks, which append closures to a single list, while texts go to a
 * separate list as data. Paint then replays the closures on a real canvas in the order they came,
 * so the model has to be rendered before Paint is called. The caller moves the canvas origin to
 * the picture's top left corner beforehand, and places the texts itself.
 */
using OxyPlot;
using SkiaSharp;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>
/// Takes down what the charting library draws: shapes to paint later on a canvas whose y points down, and texts to be set
/// by our own labels, so that every script is shaped and in our fonts.
/// </summary>
internal sealed class ChartSketch : ClippingRenderContext
{
    /// <summary>
    /// Drawing order is list order, and clip changes sit among the shapes, so reordering entries
    /// would alter both what covers what and what is cut off.
    /// </summary>
    private readonly List<Action<SKCanvas, SKPaint>> _shapes = [];

    public List<ChartText> Texts { get; } = [];

    public void Paint(SKCanvas canvas)
    {
        // One paint serves all shapes and keeps its settings between them, so each shape sets
        // style, colour and path effect before it draws. Round joins are set here; the lineJoin
        // that the library passes is not used.
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        foreach (var shape in _shapes)
        {
            shape(canvas, paint);
        }

        canvas.Restore();
    }

    public override void DrawLine(IList<ScreenPoint> points, OxyColor stroke, double thickness, EdgeRenderingMode edgeRenderingMode, double[]? dashArray = null, LineJoin lineJoin = LineJoin.Miter)
    {
        if (points.Count > 1 && stroke.IsVisible() && thickness > 0)
        {
            // The path is built now rather than at replay, so later changes to the list of points
            // cannot reach the picture.
            var path = PathOf(points, closed: false);
            Add((canvas, paint) => canvas.DrawPath(path, Stroked(paint, stroke, thickness, dashArray)));
        }
    }

    public override void DrawPolygon(IList<ScreenPoint> points, OxyColor fill, OxyColor stroke, double thickness, EdgeRenderingMode edgeRenderingMode, double[]? dashArray = null, LineJoin lineJoin = LineJoin.Miter)
    {
        if (points.Count < 2)
        {
            return;
        }

        var path = PathOf(points, closed: true);
        Add((canvas, paint) => Fill(paint, fill, stroke, thickness, dashArray, with => canvas.DrawPath(path, with)));
    }

    public override void DrawRectangle(OxyRect rect, OxyColor fill, OxyColor stroke, double thickness, EdgeRenderingMode edgeRenderingMode)
    {
        var box = new SKRect((float)rect.Left, (float)rect.Top, (float)rect.Right, (float)rect.Bottom);
        Add((canvas, paint) => Fill(paint, fill, stroke, thickness, null, with => canvas.DrawRect(box, with)));
    }

    public override void DrawEllipse(OxyRect rect, OxyColor fill, OxyColor stroke, double thickness, EdgeRenderingMode edgeRenderingMode)
    {
        var box = new SKRect((float)rect.Left, (float)rect.Top, (float)rect.Right, (float)rect.Bottom);
        Add((canvas, paint) => Fill(paint, fill, stroke, thickness, null, with => canvas.DrawOval(box, with)));
    }

    public override void DrawText(ScreenPoint p, string text, OxyColor fill, string? fontFamily = null, double fontSize = 10, double fontWeight = 500, double rotation = 0, HorizontalAlignment halign = HorizontalAlignment.Left, VerticalAlignment valign = VerticalAlignment.Top, OxySize? maxSize = null)
    {
        if (!string.IsNullOrEmpty(text) && fill.IsVisible())
        {
            // Clips do not apply to texts, since these never enter the list of shapes.
            Texts.Add(new ChartText(text, new Vector2((float)p.X, (float)p.Y), Colour(fill), (float)fontSize, (float)rotation, halign, valign));
        }
    }

    public override OxySize MeasureText(string? text, string? fontFamily = null, double fontSize = 10, double fontWeight = 500)
    {
        if (string.IsNullOrEmpty(text))
        {
            return OxySize.Empty;
        }

        // The library reserves room by this size, so it is measured on the same kind of label that
        // is placed later; font family and weight play no part in either.
        var size = ChartText.Measure(text, (float)fontSize);
        return new OxySize(size.X, size.Y);
    }

    protected override void SetClip(OxyRect clippingRectangle)
    {
        var rect = new SKRect((float)clippingRectangle.Left, (float)clippingRectangle.Top, (float)clippingRectangle.Right, (float)clippingRectangle.Bottom);
        Add((canvas, _) =>
        {
            // This save is undone by the restore that ResetClip records, so the two must stay
            // paired in the list.
            canvas.Save();
            canvas.ClipRect(rect);
        });
    }

    protected override void ResetClip() => Add((canvas, _) => canvas.Restore());

    public static Color Colour(OxyColor colour) => new(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);

    /// <summary>
    /// Needs at least one point, which the callers ensure by turning away fewer than two.
    /// </summary>
    private static SKPath PathOf(IList<ScreenPoint> points, bool closed)
    {
        var path = new SKPathBuilder();
        path.MoveTo((float)points[0].X, (float)points[0].Y);
        foreach (var point in points.Skip(1))
        {
            path.LineTo((float)point.X, (float)point.Y);
        }

        if (closed)
        {
            path.Close();
        }

        return path.Detach();
    }

    private static SKPaint Stroked(SKPaint paint, OxyColor stroke, double thickness, double[]? dashArray)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = Colour(stroke);
        paint.StrokeWidth = (float)thickness;
        // Dashes are given in multiples of the thickness: [2, 2] at thickness 4 gives 8 on and 8
        // off, and the round caps then lengthen each dash by 2 at both ends, leaving gaps of 4.
        // Without dashes the effect is set to null, or the previous shape's dashes would carry
        // over.
        paint.PathEffect = dashArray is { Length: >= 2 } ? SKPathEffect.CreateDash([.. dashArray.Select(dash => (float)(dash * thickness))], 0) : null;
        return paint;
    }

    private static void Fill(SKPaint paint, OxyColor fill, OxyColor stroke, double thickness, double[]? dashArray, Action<SKPaint> draw)
    {
        if (fill.IsVisible())
        {
            paint.Style = SKPaintStyle.Fill;
            paint.PathEffect = null;
            paint.Color = Colour(fill);
            draw(paint);
        }

        // The outline comes after the fill because it is centred on the edge, and the fill would
        // otherwise cover its inner half.
        if (stroke.IsVisible() && thickness > 0)
        {
            draw(Stroked(paint, stroke, thickness, dashArray));
        }
    }

    private void Add(Action<SKCanvas, SKPaint> shape) => _shapes.Add(shape);
}
