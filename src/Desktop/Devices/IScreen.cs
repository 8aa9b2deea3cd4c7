using SkiaSharp;

namespace AyahExpress.Desktop.Devices;

/// <summary>A way of getting what Skia draws into a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The canvas of the next frame, given the window's size in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();

    /// <summary>Lets go of the copies of pictures, such as textures, that no frame has drawn for a while, and of those whose pictures are gone.</summary>
    void ReleaseUnused(TimeSpan unusedFor)
    {
    }
}
