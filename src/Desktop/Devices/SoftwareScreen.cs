using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Devices;

/// <summary>Draws on the processor, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_surface is null || new SKSizeI(_pixels->w, _pixels->h) != size)
        {
            Dispose();
            _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
