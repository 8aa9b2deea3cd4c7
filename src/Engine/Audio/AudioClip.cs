using AyahExpress.Engine.Audio.Decoding;

namespace AyahExpress.Engine.Audio;

/// <summary>
/// A sound that is decoded only as far as it has been heard, so that a silent game never pays for it. A short one, an effect that
/// plays again and again, is kept once heard; a long one, a tune or a narration, is decoded anew by each playing as it goes, by a
/// decoder that an earlier playing in the same scene left rewound where there was one.
/// </summary>
public sealed class AudioClip
{
    internal const int BlockSize = 4608;
    private const int LongestSeconds = 20 * 60;
    private const float StreamedFromSeconds = 3;

    private readonly int _channels;
    private byte[]? _encoded;
    private Decoder? _decoder;
    private float[]? _block;
    private short[]? _samples;
    private int _decoded;

    private AudioClip(string name, byte[] encoded, int sampleRate, int channels, int frames)
    {
        Name = name;
        SampleRate = sampleRate;
        Frames = frames;
        _encoded = encoded;
        _channels = channels;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate { get; }

    internal int Frames { get; }

    /// <summary>Whether each playing decodes it as it goes, rather than all share what was decoded once.</summary>
    internal bool IsStreamed => Length > StreamedFromSeconds;

    /// <summary>The bytes that the clip holds once it has been heard to its end.</summary>
    internal long MemorySize => IsStreamed ? _encoded!.Length : (long)Frames * _channels * sizeof(short);

    /// <summary>Opens MP3, Ogg Vorbis or WAV data, mono or stereo. Takes some milliseconds, so call it in the background.</summary>
    /// <exception cref="InvalidDataException">The data is not a sound that can be played.</exception>
    public static AudioClip Decode(string name, byte[] data)
    {
        try
        {
            var (sampleRate, channels, frames) = Survey(data);
            return channels is 1 or 2 && sampleRate is >= 4000 and <= 192_000 && frames > 0 && frames / sampleRate < LongestSeconds
                ? new AudioClip(name, data, sampleRate, channels, (int)frames)
                : throw new InvalidDataException("It is empty, too long, or neither mono nor stereo.");
        }
        catch (Exception error)
        {
            // The decoders report bad data through whichever exception their parsing happens to meet.
            throw new InvalidDataException($"The sound {name} cannot be decoded. {error.Message}", error);
        }
    }

    // An Ogg clip is told by its pages, as opening its decoder costs half a megabyte; the other formats are opened, and their first
    // block read, for little.
    private static (int SampleRate, int Channels, long Frames) Survey(byte[] data)
    {
        if (data.AsSpan().StartsWith("OggS"u8))
        {
            return OggPages.Survey(data);
        }

        using var decoder = Decoder.Open(data);
        return decoder is { Channels: 1 or 2 } && decoder.Read(new float[BlockSize]) > 0
            ? (decoder.SampleRate, decoder.Channels, decoder.Frames)
            : throw new InvalidDataException("It holds no sound.");
    }

    /// <summary>A playing of its own, for a clip that is streamed.</summary>
    internal ClipStream Stream() => new(this, _encoded!, _channels);

    /// <summary>The left and right sample of a frame of a short clip, silent outside it. Only the mixing thread calls this.</summary>
    internal Vector2 FrameAt(int frame)
    {
        if ((uint)frame >= (uint)Frames)
        {
            return Vector2.Zero;
        }

        _samples ??= new short[Frames * _channels];
        var last = ((frame + 1) * _channels) - 1;
        while (_decoded <= last)
        {
            DecodeBlock(_samples);
        }

        return new Vector2(_samples[frame * _channels], _samples[last]) / short.MaxValue;
    }

    private void DecodeBlock(short[] samples)
    {
        _block ??= new float[BlockSize];
        var count = Math.Min(ReadBlock(_block), samples.Length - _decoded);
        foreach (var sample in _block.AsSpan(0, count))
        {
            samples[_decoded++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        if (count == 0 || _decoded == samples.Length)
        {
            _decoded = samples.Length;
            _decoder?.Dispose();
            (_decoder, _encoded, _block) = (null, null, null);
        }
    }

    private int ReadBlock(float[] block)
    {
        try
        {
            _decoder ??= Decoder.Open(_encoded!);
            return _decoder.Read(block);
        }
        catch (Exception)
        {
            // Damage further into a clip leaves the rest silent; an exception on the device's thread would end the process.
            return 0;
        }
    }
}
