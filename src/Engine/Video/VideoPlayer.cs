using System.Diagnostics.CodeAnalysis;
using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;
using AyahExpress.Engine.Ui;
using SkiaSharp;

namespace AyahExpress.Engine.Video;

/// <summary>Plays a video with its sound in real time, as large as fits its rectangle. It stops when switched off.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A scene object lets go of what it holds when it is switched off or destroyed.")]
public class VideoPlayer : Widget
{
    private const float FrameSeconds = 1f / Ffmpeg.FrameRate;

    private VideoStream? _stream;
    private Routine? _opening;
    private SKImage? _picture;
    private long _frame;
    private float _shownFor;

    public event Action? Prepared;

    public event Action? Ended;

    /// <summary>Raised with the reason when the video cannot be reached or decoded, or ffmpeg is not installed.</summary>
    public event Action<string>? Failed;

    /// <summary>An http or https address, or a path within the bundled content: MP4, WebM or Ogg.</summary>
    public string Address { get; set; } = "";

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Zero while unknown.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The frame that is shown; setting it seeks.</summary>
    public long Frame
    {
        get => _frame;
        set
        {
            if (IsPrepared && FrameCount > 0 && value != _frame)
            {
                Open(Math.Clamp(value, 0, FrameCount));
            }
        }
    }

    public Vector2 VideoSize => new(_picture?.Width ?? 0, _picture?.Height ?? 0);

    /// <summary>Opens the video; <see cref="Prepared"/> or <see cref="Failed"/> follows later, unless the server hangs.</summary>
    public void Prepare()
    {
        Stop();
        Open(0);
    }

    /// <summary>Starts or resumes, as soon as the video is prepared.</summary>
    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        Close();
        (IsPrepared, IsPlaying) = (false, false);
    }

    protected override void Update()
    {
        if (_stream is not { } stream || _opening is { IsRunning: true })
        {
            return;
        }

        _shownFor += IsPlaying && !stream.Sound.Paused ? Time.RealDelta : 0;
        while (_shownFor >= FrameSeconds && ShowNext(stream))
        {
            _shownFor -= FrameSeconds;
            _frame++;
        }

        // The sound waits with the picture when the decoder falls behind, so that the two stay together.
        var isStarved = _shownFor >= FrameSeconds;
        stream.Sound.Paused = !IsPlaying || isStarved;
        if (isStarved && stream.IsExhausted)
        {
            Finish(stream.Error);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => _picture?.Dispose();

    protected override void Draw(Painter painter)
    {
        if (_picture is not null)
        {
            var fitted = Bounds with { Size = VideoSize * Math.Min(Width / _picture.Width, Height / _picture.Height) };
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            painter.Canvas.DrawImage(_picture, painter.ToCanvas(fitted), smooth, painter.Fill(Color.White));
        }
    }

    private void Open(long frame)
    {
        Close();
        (_frame, _shownFor) = (frame, 0);
        _opening = Run(async () =>
        {
            // A seek bar that is being dragged asks anew every frame, and only the last wish should start a process.
            await Wait.NextFrame();
            if (Ffmpeg.Command(GameHost.Current.Options, Address, frame * FrameSeconds) is not { } command)
            {
                Finish("A video must have an http or https address, or be bundled with the game.");
                return;
            }

            var stream = _stream = new VideoStream(command);
            await Wait.Background(cancel => stream.Opened.WaitAsync(cancel));
            OnOpened(stream);
        });
    }

    private void OnOpened(VideoStream stream)
    {
        _opening = null;
        if (!ShowNext(stream))
        {
            Finish(stream.Error ?? (IsPrepared ? null : "The video has no pictures."));
            return;
        }

        GameHost.Current.Mixer.Play(stream.Sound);
        if (!IsPrepared)
        {
            (IsPrepared, FrameCount) = (true, (long)Math.Round(stream.Duration.TotalSeconds * Ffmpeg.FrameRate));
            Prepared?.Invoke();
        }
    }

    private bool ShowNext(VideoStream stream)
    {
        if (stream.TakeFrame() is not { } next)
        {
            return false;
        }

        _picture?.Dispose();
        _picture = next;
        return true;
    }

    private void Finish(string? error)
    {
        _opening = null;
        Stop();
        if (error is null)
        {
            Ended?.Invoke();
        }
        else
        {
            Failed?.Invoke(error);
        }
    }

    private void Close()
    {
        _opening?.Stop();
        _stream?.Dispose();
        (_opening, _stream) = (null, null);
    }
}
