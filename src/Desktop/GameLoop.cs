using System.Diagnostics;
using System.Runtime.InteropServices;
using AyahExpress.Desktop.Devices;

namespace AyahExpress.Desktop;

/// <summary>
/// Runs a game in a window at sixty frames a second, until the window is closed or the process is told to end. A frame that would
/// look as the last one shown is not drawn, and once nothing has been drawn for a moment, or what moves on its own moves too
/// slowly to be drawn more often, the game steps only every few frames, waiting on the window's events meanwhile, so that a still
/// screen leaves the machine cool and a touch still answers at once.
/// </summary>
public sealed class GameLoop(GameHost host, GameWindow window)
{
    public const string FirstFrameNotice = "The first frame is shown.";

    /// <summary>A resting game steps once in so many frames at most: slow drift still moves, and anything new starts soon enough.</summary>
    private const int FramesPerRestingStep = 3;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>How long nothing must have been drawn before the game counts as resting.</summary>
    private static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch _clock = new();
    private TimeSpan _lastFrame;
    private TimeSpan _due;
    private TimeSpan _lastShown;
    private volatile bool _signalled;

    /// <summary>Whether the window has already shown something of the game before its first frame, so that it is not announced twice.</summary>
    public bool HasShownFirstFrame { get; init; }

    /// <summary>Raised after each frame that is shown.</summary>
    public event Action? FrameShown;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        host.MakeCurrent();
        window.Show(host.Renderer, whole: true);
        if (!HasShownFirstFrame)
        {
            Log.Info(FirstFrameNotice);
        }

        FrameShown?.Invoke();

        // These can take a while, and the first frame needs none of them.
        window.SetIcon(Path.Combine(host.Options.ContentFolder, "art", "brand", "icon.svg"));
        using var audio = new AudioDevice(host.Mixer);
        var events = new WindowEvents(window, host.Input);

        window.Follow(host.Scenes);
        _clock.Start();
        while (!events.CloseRequested && !host.IsQuitRequested && !_signalled)
        {
            events.Pump();
            host.SetPaused(window.IsMinimised && !host.RunsInBackground);
            window.KeepScreenAwake(host.KeepsScreenAwake && !host.IsPaused);
            if (host.IsPaused)
            {
                events.Idle();
            }
            else
            {
                RunFrame(events);
            }
        }
    }

    private void RunFrame(WindowEvents events)
    {
        var now = _clock.Elapsed;
        host.Step((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        var size = window.PixelSize;
        var exposed = events.TakeExposed();
        if (!window.IsMinimised && (host.Renderer.IsWorthDrawing(size.Width, size.Height) || exposed))
        {
            window.Show(host.Renderer, whole: exposed);
            _lastShown = _clock.Elapsed;
            FrameShown?.Invoke();
        }

        // A display that refreshes at sixty has already made us wait; a faster one, or none, has not.
        var frames = _clock.Elapsed - _lastShown > RestAfter ? FramesPerRestingStep : FramesUntilDrawn();
        var resting = frames > 1;
        _due += FrameTime * frames;
        var spare = _due - _clock.Elapsed;
        if (spare <= TimeSpan.Zero)
        {
            _due -= spare;
        }
        else if (!resting)
        {
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else if (events.WaitFor(spare))
        {
            // Whatever woke it is handled in the frame that follows at once.
            _due = _clock.Elapsed;
        }
    }

    // What moves two pixels only in two frames, as the first start's hint hand mostly does, is drawn every other frame, and
    // stepping in between would draw nothing.
    private int FramesUntilDrawn()
    {
        var frames = FramesPerRestingStep;
        while (frames > 1 && !host.Renderer.OnlyDriftsWithin(FrameTime * frames))
        {
            frames--;
        }

        return frames;
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _signalled = true;
}
