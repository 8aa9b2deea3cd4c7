using AyahExpress.Engine.Rendering;
using SkiaSharp;

namespace AyahExpress.Engine.Ui;

/// <summary>A rounded rectangle in one colour or a top-to-bottom gradient: a veil, a sky, a track.</summary>
public class Box : Widget, IColored
{
    private SKShader? _gradient;
    private (Color, Color, float) _gradientOf;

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
        painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.IsAntialias = true;
    }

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
