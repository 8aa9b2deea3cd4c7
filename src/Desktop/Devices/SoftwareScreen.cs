using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Devices;

/// <summary>
/// Draws on the processor, straight into the window's own memory. That memory keeps the last frame, so only what changed is
/// drawn again, and only that is sent to the display.
/// </summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    // The window's surface is SDL's, and lasts until the window's size changes; ours stands in where Skia cannot draw on it.
    private SDL_Surface* _target;
    private SDL_Surface* _own;
    private nint _targetPixels;
    private SKSurface? _surface;
    private SKSizeI _size;

    public bool KeepsFrame => true;

    public bool IsBlank { get; private set; } = true;

    public PixelMemory? Memory { get; private set; }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (_surface is null || target != _target || _size != size || (target is not null && target->pixels != _targetPixels))
        {
            Dispose();
            _target = target;
            (_targetPixels, _size) = (target is null ? 0 : target->pixels, size);
            var kind = target is null ? SKColorType.Unknown : ColorTypeOf(target->format);
            var pixels = kind != SKColorType.Unknown && target->w == size.Width && target->h == size.Height ? target : null;
            if (pixels is null)
            {
                kind = SKColorType.Bgra8888;
                pixels = _own = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            }

            var info = new SKImageInfo(size.Width, size.Height, kind);
            _surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
            Memory = new PixelMemory(pixels->pixels, pixels->pitch, info);
            IsBlank = true;
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        if (_own is not null)
        {
            SDL_BlitSurface(_own, null, _target, null);
        }

        SDL_UpdateWindowSurface(window);
        IsBlank = false;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (IsBlank || _own is not null)
        {
            Present();
            return;
        }

        if (changed.Count == 0)
        {
            return;
        }

        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        }

        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        (_surface, Memory) = (null, null);
        SDL_DestroySurface(_own);
        _own = null;
    }

    // Skia names the order of the bytes in memory, SDL that of a 32-bit number.
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        _ when !BitConverter.IsLittleEndian => SKColorType.Unknown,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => SKColorType.Unknown,
    };
}
