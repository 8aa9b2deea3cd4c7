using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// A picture drawn by code, on a canvas of its natural size; the second argument is the scale that the canvas has. The code
/// draws only from what it was given, never from a scene that plays, so that a worker can draw it as the game's own thread would.
/// </summary>
internal sealed class DrawnPicture(Vector2 size, Action<SKCanvas, float> draw) : Picture(size)
{
    // Labels and masks among what it is drawn from read the game's language and direction, so a worker draws as the game.
    private readonly GameHost? _host = GameHost.CurrentOrNone;

    // Two sizes of it may be drawn at once, on a worker and on the game's thread, from the same objects.
    private readonly Lock _drawing = new();

    // Drawn on a worker, which has no game to log to.
    private volatile Exception? _trouble;

    public override bool MakesAnywhere => _host is not null;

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

    protected override void TellTrouble()
    {
        if (_trouble is { } trouble)
        {
            _trouble = null;
            Log.Error("A picture could not be drawn.", trouble);
        }
    }

    private (int Width, int Height) PixelsAt(float scale) => (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));

    private void Draw(SKCanvas canvas, float scale, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        using var _ = _drawing.EnterScope();
        try
        {
            if (_host is null || _host == GameHost.CurrentOrNone)
            {
                draw(canvas, scale);
            }
            else
            {
                _host.Lend(() =>
                {
                    draw(canvas, scale);
                    return true;
                });
            }
        }
        catch (Exception exception)
        {
            _trouble = exception;
        }
    }
}
