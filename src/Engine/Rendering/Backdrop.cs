using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// What lies under a veil that covers the stage, drawn once into a picture and shown in its place while the veil stays, so
/// that a lively scene behind a page costs no frames. The scene behind stands still meanwhile, which a dimmed scene can.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private SKImage? _image;
    private int _key;
    private nint _context;

    /// <summary>
    /// The picture for a key that sums up what lies under the veil, drawn by <paramref name="draw"/> if the key changed. A frame
    /// that only shows it allocates nothing.
    /// </summary>
    public SKImage For<TState>(SKCanvas window, SKSizeI size, int key, TState state, Action<SKCanvas, TState> draw)
    {
        // A picture on one graphics context cannot be shown on another, as a snapshot in memory is beside the window's.
        var context = window.Context?.Handle ?? 0;
        if (_image is null || _key != key || _context != context || _image.Width != size.Width || _image.Height != size.Height)
        {
            Drop();

            // On the window's own graphics context, so that the picture needs no upload and looks as if drawn in place.
            var info = new SKImageInfo(size.Width, size.Height, window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
            using var surface = (window.Context is { } gpu ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
            draw(surface.Canvas, state);
            (_image, _key, _context) = (surface.Snapshot(), key, context);
        }

        return _image;
    }

    /// <summary>Lets the picture go, as when the veil has gone.</summary>
    public void Drop()
    {
        _image?.Dispose();
        _image = null;
    }

    public void Dispose() => Drop();
}
