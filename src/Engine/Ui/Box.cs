using AyahExpress.Engine.Rendering;
using SkiaSharp;

namespace AyahExpress.Engine.Ui;

/// <summary>A rounded rectangle in one colour or a top-to-bottom gradient: a veil, a sky, a track.</summary>
public class Box : Widget, IColored
{
    private SKShader? _gradient;
    private (Color, Color, float) _gradientOf;

    // A gradient is slow to draw in software, and most of those drawn are a sky that stands still.
    private KeptFill? _kept;

    public Color Color { get; set; } = Color.White;

    public Color? BottomColor { get; set; }

    public float CornerRadius { get; set; }

    protected internal override int? Appearance => HashCode.Combine(Color, BottomColor, CornerRadius);

    protected override void Draw(Painter painter)
    {
        var rect = painter.ToCanvas(Bounds);
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var paint = BottomColor is { } bottom ? painter.Fill(Color.White, GradientTo(bottom, rect)) : painter.Fill(Color);
        paint.IsAntialias = radius > 0;
        if (BottomColor is { } sky && radius == 0)
        {
            _kept ??= new KeptFill();
            _kept.Draw(painter, rect, paint, HashCode.Combine(Color, sky));
        }
        else
        {
            painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        paint.IsAntialias = true;
    }

    protected override void OnDestroy() => _kept?.Dispose();

    private SKShader GradientTo(Color bottom, SKRect rect)
    {
        if (_gradient is null || _gradientOf != (Color, bottom, rect.Height))
        {
            _gradient?.Dispose();
            _gradientOf = (Color, bottom, rect.Height);
            SKColor[] colors = [Color, bottom];
            _gradient = SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
        }

        return _gradient;
    }
}
