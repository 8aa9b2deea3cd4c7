namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>Reads the samples of an encoded sound from start to end.</summary>
internal abstract class Decoder : IDisposable
{
    public abstract int SampleRate { get; }

    public abstract int Channels { get; }

    /// <summary>The length in frames, a frame being one sample of each channel.</summary>
    public abstract long Frames { get; }

    /// <summary>Picks the format by the data itself, since a file's name and a server's content type can both be wrong.</summary>
    public static Decoder Open(byte[] data) => data switch
    {
        [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => new OggDecoder(data),
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => new WavDecoder(data),
        [(byte)'I', (byte)'D', (byte)'3', ..] or [0xFF or 0, ..] => new Mp3Decoder(data),
        _ => throw new InvalidDataException("It is not MP3, Ogg or WAV."),
    };

    /// <summary>Fills the buffer with interleaved samples and returns their number, which is 0 at the end.</summary>
    public abstract int Read(float[] buffer);

    /// <summary>Goes back to the start, where that costs less than opening another decoder, and returns whether it did.</summary>
    public virtual bool Rewind() => false;

    public abstract void Dispose();
}
