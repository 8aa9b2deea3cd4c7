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
    private double _framesOwed;

    /// <summary>Raised on the main thread for each voice that starts.</summary>
    public event Action<Voice>? Started;

    /// <summary>Whether a device calls <see cref="Mix"/>; its clock then replaces the game's.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every voice where it is, as while the window is minimised.</summary>
    public bool Paused { get; set; }

    /// <summary>When set on a mixer without a device, receives all that would have been heard, as interleaved stereo.</summary>
    public List<float>? Recording { get; set; }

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
            _voices.AddRange(_started);
            _started.Clear();
        }

        _voices.RemoveAll(static voice => voice.HasEnded);
    }
}
