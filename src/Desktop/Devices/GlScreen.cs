using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Devices;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    // What Mesa calls the drivers that rasterise on the processor.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    // Skia's own limit lets the textures of scenes long gone add up to 256 MB.
    private const long TextureBudget = 48 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        skia.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>To be called before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlScreen? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        if (IsSoftware())
        {
            // Skia draws on the processor itself in a fraction of the time, and the window can then be shown in pieces.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // GLX answers for every name, so Skia would take it for EGL and crash.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlScreen(window, gl, skia);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            DisposeSurface();
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void ReleaseUnused(TimeSpan unusedFor)
    {
        _skia.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);

        // The texture of a picture that has gone stays behind as a blank for another picture of its size, and counts as unused
        // only from the frame that saw the picture go, which after a scene change is the new scene's first: tens of megabytes
        // that the wait above would keep. A blank is quick to make again.
        _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose()
    {
        DisposeSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void DisposeSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
