using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>A picture drawn by code, on a canvas of its natural size; the second argument is the scale that the canvas has.</summary>
internal sealed class DrawnPicture(Vector2 size, Action<SKCanvas, float> draw) : Picture(size)
{
    protected override SKImage Rasterise(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        try
        {
            draw(surface.Canvas, scale);
        }
        catch (Exception exception)
        {
            Log.Error("A picture could not be drawn.", exception);
        }

        return surface.Snapshot();
    }
}
