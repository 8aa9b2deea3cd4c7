namespace AyahExpress.Engine.Audio;

/// <summary>A clip being played, resampled to the mixer's rate.</summary>
public sealed class ClipVoice(AudioClip clip) : Voice
{
    private readonly bool _isStreamed = clip.IsStreamed;
    private IdleStreams? _idle;
    private ClipStream? _stream;
    private double _frame;

    // The four frames that the curve goes through, for the frame before the read position: at a rate near the mixer's, the next
    // output frame mostly lies between the same ones, or one further on.
    private (Vector2 A, Vector2 B, Vector2 C, Vector2 D) _around;
    private int _aroundAt = -1;

    public AudioClip Clip => clip;

    public bool Loop { get; set; }

    /// <summary>The speed, and with it the pitch: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Position => (float)(Math.Min(_frame, clip.Frames) / clip.SampleRate);

    private double Step => Math.Max(0, Pitch) * (double)clip.SampleRate / Mixer.SampleRate;

    internal override int Read(Span<Vector2> frames)
    {
        var step = Step;
        var count = 0;
        while (count < frames.Length && !HasEnded)
        {
            frames[count++] = Interpolate();
            MoveOn(step);
        }

        return count;
    }

    internal override void Skip(int frames) => MoveOn(frames * Step);

    internal override void Begin(IdleStreams idle) => _idle = idle;

    internal override void End()
    {
        if (_stream is not null)
        {
            _idle?.Keep(_stream);
        }

        _stream = null;
    }

    private void MoveOn(double frames)
    {
        _frame += frames;
        if (_frame < clip.Frames)
        {
            return;
        }

        if (Loop)
        {
            _frame %= clip.Frames;
        }
        else
        {
            Stop();
        }
    }

    // A Catmull-Rom curve through four frames: straight lines would make a 16 kHz recording hiss.
    private Vector2 Interpolate()
    {
        var whole = (int)_frame;
        var t = (float)(_frame - whole);
        if (whole == _aroundAt + 1 && whole > 0)
        {
            _around = (_around.B, _around.C, _around.D, At(whole + 2));
        }
        else if (whole != _aroundAt)
        {
            _around = (Sample(Math.Max(0, whole - 1)), At(whole), At(whole + 1), At(whole + 2));
        }

        _aroundAt = whole;
        var (a, b, c, d) = _around;
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    private Vector2 At(int frame) => Sample(Loop ? frame % clip.Frames : frame);

    private Vector2 Sample(int frame) => _isStreamed ? Stream.FrameAt(frame) : clip.FrameAt(frame);

    // Taken on the mixing thread as the clip is first heard, from an earlier playing of it where one was kept.
    private ClipStream Stream => _stream ??= _idle?.Take(clip) ?? clip.Stream();
}
