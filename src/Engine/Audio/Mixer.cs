using System.Runtime.InteropServices;

namespace AyahExpress.Engine.Audio;

/// <summary>Sums the playing voices for a sound device, or keeps their time by the game's clock when there is none.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int BlockFrames = 512;

    private readonly Lock _startedLock = new();
    private readonly List<Voice> _started = [];
    private readonly List<Voice> _voices = [];
    private readonly Vector2[] _scratch = new Vector2[BlockFrames];
    private readonly IdleStreams _idle = new();
    private volatile bool _isIdleStale;
    private double _framesOwed;

    /// <summary>Raised on the main thread for each voice that starts.</summary>
    public event Action<Voice>? Started;

    /// <summary>Whether a device calls <see cref="Mix"/>; its clock then replaces the game's.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every voice where it is, as while the window is minimised.</summary>
    public bool Paused { get; set; }

    /// <summary>When set on a mixer without a device, receives all that would have been heard, as interleaved stereo.</summary>
    public List<float>? Recording { get; set; }

    /// <summary>Lets go of the streams kept for clips that may play again, as the scene that played them ends.</summary>
    public void ReleaseIdleStreams() => _isIdleStale = true;

    public void Play(Voice voice)
    {
        lock (_startedLock)
        {
            _started.Add(voice);
        }

        Started?.Invoke(voice);
    }

    /// <summary>Fills a buffer of interleaved stereo. The device calls this on its own thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        UpdateVoices();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            foreach (var voice in _voices)
            {
                if (IsSounding(voice))
                {
                    voice.MixInto(block, _scratch);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    /// <summary>Lets real seconds pass, unless a device does so.</summary>
    public void Advance(float seconds)
    {
        if (HasDevice)
        {
            return;
        }

        _framesOwed += seconds * (double)SampleRate;
        var frames = (int)_framesOwed;
        _framesOwed -= frames;
        if (Recording is { } recording)
        {
            var start = recording.Count;
            CollectionsMarshal.SetCount(recording, start + (frames * Channels));
            Mix(CollectionsMarshal.AsSpan(recording)[start..]);
            return;
        }

        UpdateVoices();
        foreach (var voice in _voices)
        {
            if (IsSounding(voice))
            {
                voice.Skip(frames);
            }
        }
    }

    private bool IsSounding(Voice voice) => !Paused && !voice.Paused && !voice.HasEnded;

    // Only this hand-over is locked, so the main thread never waits for decoding.
    private void UpdateVoices()
    {
        lock (_startedLock)
        {
            foreach (var voice in _started)
            {
                voice.Begin(_idle);
            }

            _voices.AddRange(_started);
            _started.Clear();
        }

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].HasEnded)
            {
                _voices[i].End();
                _voices.RemoveAt(i);
            }
        }

        // After the voices of the scene that ended have handed theirs back.
        if (_isIdleStale)
        {
            _isIdleStale = false;
            _idle.Clear();
        }
    }
}
