using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// The last frame, kept between frames so that only what changed need be drawn on it again and the whole is then copied to
/// the window. A window's own buffers cannot serve: once shown, a swapped buffer holds whatever the system left in it.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private SKSurface? _surface;
    private nint _context;
    private SKSizeI _size;

    /// <summary>The kept frame for a window, and whether it was made anew, so that nothing is on it yet.</summary>
    public (SKSurface Surface, bool IsNew) For(SKCanvas window, SKSizeI size)
    {
        var context = window.Context?.Handle ?? 0;
        if (_surface is { } kept && _context == context && _size == size)
        {
            return (kept, false);
        }

        Dispose();

        // On the window's own graphics context, so that copying it over is one quick pass that needs no upload.
        var info = new SKImageInfo(size.Width, size.Height, window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        _surface = (window.Context is { } gpu ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
        (_context, _size) = (context, size);
        return (_surface, true);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
