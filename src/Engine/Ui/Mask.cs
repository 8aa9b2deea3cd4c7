/*
 * Clips the canvas to a rounded rectangle, through one shape object that each thread reuses
 * between calls.
 */
using SkiaSharp;

namespace AyahExpress.Engine.Ui;

/// <summary>Shows what it holds only within its own rounded rectangle.</summary>
public class Mask : Widget
{
    [ThreadStatic]
    private static SKRoundRect? _shape;

    public float CornerRadius { get; set; }

    internal override float? ClipRadius => CornerRadius;

    internal override void Clip(SKCanvas canvas, SKRect rect, float radius)
    {
        // Created on first use, since a thread-static field starts as null on each thread.
        _shape ??= new SKRoundRect();
        _shape.SetRect(rect, radius, radius);
        canvas.ClipRoundRect(_shape, antialias: radius > 0);
    }
}
