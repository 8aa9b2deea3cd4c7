using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>A picture drawn by code, on a canvas of its natural size; the second argument is the scale that the canvas has.</summary>
internal sealed class DrawnPicture(Vector2 size, Action<SKCanvas, float> draw) : Picture(size)
{
    protected override SKImage Rasterise(float scale)
    {
        var (width, height) = PixelsAt(scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Draw(surface.Canvas, scale, width, height);
        return surface.Snapshot();
    }

    protected override void GatherParts(float scale)
    {
        var (width, height) = PixelsAt(scale);
        using var nowhere = new SKNoDrawCanvas(width, height);
        Draw(nowhere, scale, width, height);
    }

    private (int Width, int Height) PixelsAt(float scale) => (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));

    private void Draw(SKCanvas canvas, float scale, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        try
        {
            draw(canvas, scale);
        }
        catch (Exception exception)
        {
            Log.Error("A picture could not be drawn.", exception);
        }
    }
}
