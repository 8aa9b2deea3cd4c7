using System.Diagnostics;
using AyahExpress.Desktop.Launch;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Devices;

/// <summary>The resizable window, drawn through OpenGL where there is any and in software otherwise.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly TimeSpan AfterSceneChange = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongUnseen = TimeSpan.FromSeconds(10);

    // The drawing library keeps what it derives from pictures on its own, such as their smaller copies, up to 32 MB. Our pictures
    // are kept by the game itself, so little of that is ever found again.
    private const long DerivedPictureBudget = 8 << 20;

    private readonly IScreen _screen;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _releaseAt = LongUnseen;
    private TimeSpan _unusedFor = LongUnseen;

    /// <param name="waitForDisplay">Whether presenting a frame waits for the display's refresh.</param>
    public GameWindow(bool waitForDisplay = true)
    {
        SKGraphics.SetResourceCacheTotalByteLimit(DerivedPictureBudget);
        SDL_SetAppMetadata("Ayah Express", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "ayah-express");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            X11Errors.Tolerate();

            // Under a window manager that grabs the button, X's newer input extension hands SDL a click whose press and release came
            // in the same instant (a tap on a trackpad) a second time, so that a keypad took each digit twice. The core events
            // carry the mouse, the first finger and the wheel as well, and nothing here needs more.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Trying Wayland where there is none only prints complaints.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on.");
        }

        GlScreen.AskForBuffers();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryCreate(Handle, waitForDisplay) is { } screen)
        {
            _screen = screen;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");
            Handle = Create(0);
            _screen = Handle is not null
                ? new SoftwareScreen(Handle)
                : throw new StartupException($"No window can be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, (int)Stage.Width / 3, (int)Stage.Height / 3);
    }

    public bool UsesGl => _screen is GlScreen;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; }

    /// <summary>The size in the coordinates of the pointer, which on a high-density screen may be coarser than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The size in pixels.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Presents what is drawn on a canvas of the given width and height in pixels.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        var size = PixelSize;
        if (size.Width > 0 && size.Height > 0)
        {
            draw(_screen.BeginFrame(size), size.Width, size.Height);
            _screen.Present();
        }

        ReleaseInTime();
    }

    /// <summary>
    /// Presents a game's frame. Where the window keeps its pixels, only what changed is drawn and sent to the display, unless the
    /// whole is asked for, as when the system has lost what was shown.
    /// </summary>
    public void Show(Renderer renderer, bool whole = false)
    {
        var size = PixelSize;
        if (size.Width > 0 && size.Height > 0 && _screen.KeepsFrame)
        {
            var canvas = _screen.BeginFrame(size);
            renderer.DrawKept(canvas, size.Width, size.Height, isBlank: whole || _screen.IsBlank, _screen.Memory);
            _screen.Present(renderer.Changed);
        }
        else if (size.Width > 0 && size.Height > 0)
        {
            renderer.Draw(_screen.BeginFrame(size), size.Width, size.Height);
            _screen.Present();
        }

        ReleaseInTime();
    }

    private void ReleaseInTime()
    {
        if (_clock.Elapsed >= _releaseAt)
        {
            _screen.ReleaseUnused(_unusedFor);
            if (_unusedFor == AfterSceneChange)
            {
                // Only now has the last scene let go of everything: its pictures at the new scene's first frame, its textures here,
                // and what the drawing library derived from them and from the letters that it drew.
                SKGraphics.PurgeAllCaches();
                NativeHeap.Release();
            }

            (_releaseAt, _unusedFor) = (_clock.Elapsed + LongUnseen, LongUnseen);
        }
    }

    /// <summary>
    /// Lets go of the textures of each scene soon after it has gone, and then gives back to the system the memory that the scene
    /// left behind; now and then it lets go of the textures of views long unseen too.
    /// </summary>
    public void Follow(SceneTree scenes) => scenes.SceneLoaded += _ => (_releaseAt, _unusedFor) = (_clock.Elapsed + AfterSceneChange, AfterSceneChange);

    public void SetIcon(string svgPath)
    {
        const int Side = 128;
        using var svg = SKSvg.CreateFromFile(svgPath);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / svg.Picture!.CullRect.Width);
        canvas.DrawPicture(svg.Picture);
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Dispose()
    {
        _screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var size = Stage.Size * FirstScale();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Ayah Express", (int)size.X, (int)size.Y, flags);
    }

    // Windows and X11 measure windows in pixels, so on a high-density screen one of the stage's size would be tiny.
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var largest = SDL_GetDisplayUsableBounds(display, &room) ? 0.9f * Math.Min(room.w / Stage.Width, room.h / Stage.Height) : 1;
        return Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), largest));
    }
}
