using SkiaSharp;
using Svg.Skia;

namespace AyahExpress.Engine.Rendering;

/// <summary>One of our own pictures, from the text of an SVG file; it is parsed only when its pixels are made.</summary>
internal sealed class SvgPicture(Vector2 size, string text) : Picture(size)
{
    // Made on a worker, which has no game to log to.
    private volatile Exception? _trouble;

    public override bool MakesAnywhere => true;

    protected override SKImage Rasterise(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(text) ?? throw new InvalidDataException("The SVG is empty.");
            surface.Canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        catch (Exception exception)
        {
            _trouble = exception;
        }

        return surface.Snapshot();
    }

    protected override void TellTrouble()
    {
        if (_trouble is { } trouble)
        {
            _trouble = null;
            Log.Error("A picture could not be drawn.", trouble);
        }
    }
}
