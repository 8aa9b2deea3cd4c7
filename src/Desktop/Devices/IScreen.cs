using SkiaSharp;

namespace AyahExpress.Desktop.Devices;

/// <summary>A way of getting what Skia draws into a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>
    /// Whether the canvas keeps what was drawn on it from one frame to the next, so that only what changed need be drawn on it
    /// again and shown.
    /// </summary>
    bool KeepsFrame => false;

    /// <summary>Whether the canvas that <see cref="BeginFrame"/> gave is new, with nothing of the frames before on it.</summary>
    bool IsBlank => true;

    /// <summary>The memory of the pixels that the canvas of a kept frame draws on, where the screen has it in reach.</summary>
    PixelMemory? Memory => null;

    /// <summary>The canvas of the next frame, given the window's size in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    /// <summary>Shows the whole frame.</summary>
    void Present();

    /// <summary>Shows only the rectangles of a kept frame that changed, in pixels.</summary>
    void Present(IReadOnlyList<SKRectI> changed) => Present();

    /// <summary>Lets go of the copies of pictures, such as textures, that no frame has drawn for a while, and of those whose pictures are gone.</summary>
    void ReleaseUnused(TimeSpan unusedFor)
    {
    }
}
