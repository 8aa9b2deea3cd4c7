/*
 * Turns the bytes of a WAV into interleaved float samples. The constructor searches the chunks for
 * the format and then for the sound, and rejects what Read cannot convert. Read takes samples off
 * the front of _unread, a view of the caller's array, until none are left.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>Reads uncompressed WAV: integers of 8 to 32 bits, or 32-bit floats.</summary>
internal sealed class WavDecoder : Decoder
{
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    private readonly int _sampleSize;
    private readonly bool _isFloat;
    private ReadOnlyMemory<byte> _unread;

    public WavDecoder(byte[] data)
    {
        var header = FindChunk(data, "fmt "u8).Span;
        int format = ReadUInt16LittleEndian(header);
        if (format == ExtensibleFormat)
        {
            // An extensible header holds the real format code in the first two bytes of its
            // sub-format, 24 bytes in.
            format = ReadUInt16LittleEndian(header[24..]);
        }

        Channels = ReadUInt16LittleEndian(header[2..]);
        SampleRate = ReadInt32LittleEndian(header[4..]);
        _sampleSize = ReadUInt16LittleEndian(header[14..]) / 8;
        _isFloat = format == FloatFormat;
        if ((format, _sampleSize) is not ((IntegerFormat, >= 1 and <= 4) or (FloatFormat, 4)))
        {
            throw new InvalidDataException("It is a compressed WAV.");
        }

        _unread = FindChunk(data, "data"u8);
        Frames = _unread.Length / (_sampleSize * Channels);
    }

    public override int SampleRate { get; }

    public override int Channels { get; }

    public override long Frames { get; }

    public override int Read(float[] buffer)
    {
        // This counts single samples, not frames; once the sound is used up it is 0.
        var count = Math.Min(buffer.Length, _unread.Length / _sampleSize);
        for (var i = 0; i < count; i++)
        {
            var sample = _unread.Span.Slice(i * _sampleSize, _sampleSize);
            // Eight-bit samples are unsigned around 128, so 192 gives 0.5. Wider integers keep
            // only their top two bytes: the 24-bit 00 00 40 reads as 0x4000, and 16384 / 32768 =
            // 0.5.
            buffer[i] = _isFloat ? ReadSingleLittleEndian(sample)
                : _sampleSize == 1 ? (sample[0] - 128) / 128f
                : ReadInt16LittleEndian(sample[^2..]) / 32768f;
        }

        _unread = _unread[(count * _sampleSize)..];
        return count;
    }

    public override void Dispose()
    {
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] data, ReadOnlySpan<byte> name)
    {
        for (var start = 12; start + 8 <= data.Length;)
        {
            var size = ReadUInt32LittleEndian(data.AsSpan(start + 4));
            // A size that passes this check fits in an int, so the casts below lose nothing.
            if (size > data.Length - start - 8)
            {
                break;
            }

            if (data.AsSpan(start).StartsWith(name))
            {
                return data.AsMemory(start + 8, (int)size);
            }

            // An odd chunk is followed by a pad byte: 5 bytes make a step of 8 + 5 + 1 = 14.
            start += 8 + (int)(size + (size & 1));
        }

        throw new InvalidDataException("It is cut short.");
    }
}
