using static System.Buffers.Binary.BinaryPrimitives;

namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>
/// Tells what an Ogg Vorbis clip is from its pages alone: the rate and channels from the identification header on the first
/// page, and the length from the sample position on the last. Opening the decoder to learn that builds every codebook of the
/// stream, which leaves half a megabyte of garbage behind for each clip that a game loads while it plays.
/// </summary>
internal static class OggPages
{
    private const int HeaderSize = 27;

    /// <exception cref="InvalidDataException">It is not an Ogg Vorbis stream, or has no end.</exception>
    public static (int SampleRate, int Channels, long Frames) Survey(ReadOnlySpan<byte> data)
    {
        var first = PacketOf(data, 0);
        if (first is not [1, (byte)'v', (byte)'o', (byte)'r', (byte)'b', (byte)'i', (byte)'s', ..] || first.Length < 16)
        {
            throw new InvalidDataException("Its first page holds no Vorbis header.");
        }

        var serial = ReadInt32LittleEndian(data[14..]);
        var (channels, sampleRate) = ((int)first[11], (int)ReadUInt32LittleEndian(first[12..]));

        // The last page of the stream whose position is known says how many frames come before its end.
        for (var at = data.LastIndexOf("OggS"u8); at > 0; at = data[..at].LastIndexOf("OggS"u8))
        {
            var page = data[at..];
            if (page.Length >= HeaderSize && ReadInt32LittleEndian(page[14..]) == serial && ReadInt64LittleEndian(page[6..]) is > 0 and var frames)
            {
                return (sampleRate, channels, frames);
            }
        }

        throw new InvalidDataException("It has no page that ends its sound.");
    }

    // The start of a page's first packet, as far as the page holds it.
    private static ReadOnlySpan<byte> PacketOf(ReadOnlySpan<byte> data, int at)
    {
        if (data.Length - at < HeaderSize || !data[at..].StartsWith("OggS"u8))
        {
            return [];
        }

        var segments = data[at + HeaderSize - 1];
        var start = at + HeaderSize + segments;
        return start < data.Length ? data[start..] : [];
    }
}
