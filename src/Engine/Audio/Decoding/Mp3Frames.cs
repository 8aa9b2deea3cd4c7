using System.Buffers.Binary;

namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>What a walk over the frames of an MP3 file shows, and a decoder would not notice.</summary>
/// <param name="Start">Where the sound begins, behind any tags.</param>
/// <param name="LacksFrames">The file stops well short of the number of frames that its own header gives.</param>
/// <param name="EndsMidFrame">The last frame is incomplete: the file was cut off, or merely trimmed without care.</param>
public readonly record struct Mp3Frames(int Start, bool LacksFrames, bool EndsMidFrame)
{
    private const int TagHeaderSize = 10;

    // Encoders differ on whether the header's own frame and an unfinished last one count.
    private const int Miscount = 2;

    private static ReadOnlySpan<int> Mpeg1Kbps => [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];

    private static ReadOnlySpan<int> Mpeg2Kbps => [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];

    private static ReadOnlySpan<int> Mpeg1Rates => [44_100, 48_000, 32_000, 0];

    public static Mp3Frames Survey(ReadOnlySpan<byte> file)
    {
        var rest = SkipTags(file).TrimStart((byte)0);
        var start = file.Length - rest.Length;
        var header = rest[..Math.Min(rest.Length, FrameLength(rest))];
        var promised = PromisedFrames(header);
        var frames = 0;
        while (FrameLength(rest) is > 0 and var length && length <= rest.Length)
        {
            rest = rest[length..];
            frames++;
        }

        // Whatever else follows the frames, such as a closing tag, shows that the file was not cut there.
        var endsMidFrame = FrameLength(rest) > 0 || (rest is [0xFF, ..] && rest.Length < 4);
        var lacksFrames = frames + Miscount < promised && (endsMidFrame || rest.IsEmpty);

        // The header of a file that was edited afterwards is passed over, or the decoder would end where it says.
        var isHeaderStale = promised > 0 && Math.Abs(frames - promised) > Miscount;
        return new Mp3Frames(isHeaderStale ? start + header.Length : start, lacksFrames, endsMidFrame);
    }

    // A tag may hold a cover picture, parts of which look like the start of a frame.
    private static ReadOnlySpan<byte> SkipTags(ReadOnlySpan<byte> data)
    {
        while (data.Length >= TagHeaderSize && data.StartsWith("ID3"u8))
        {
            var size = (data[6] & 0x7F) << 21 | (data[7] & 0x7F) << 14 | (data[8] & 0x7F) << 7 | (data[9] & 0x7F);
            data = data[Math.Min(data.Length, TagHeaderSize + size)..];
        }

        return data;
    }

    /// <summary>The length of the layer III frame that begins here, or 0 when none does.</summary>
    private static int FrameLength(ReadOnlySpan<byte> data)
    {
        if (data is not [0xFF, var kind, var rates, _, ..] || (kind & 0xE6) != 0xE2)
        {
            return 0;
        }

        var halvings = (kind >> 3 & 3) switch { 3 => 0, 2 => 1, _ => 2 };
        var sampleRate = Mpeg1Rates[rates >> 2 & 3] >> halvings;
        var bitsPerSecond = 1000 * (halvings == 0 ? Mpeg1Kbps : Mpeg2Kbps)[rates >> 4];
        var padding = rates >> 1 & 1;
        return sampleRate == 0 || bitsPerSecond == 0 ? 0 : (halvings == 0 ? 144 : 72) * bitsPerSecond / sampleRate + padding;
    }

    /// <summary>The count that many encoders leave in a first, silent frame; 0 when there is none.</summary>
    private static int PromisedFrames(ReadOnlySpan<byte> firstFrame)
    {
        var at = Math.Max(firstFrame.IndexOf("Xing"u8), firstFrame.IndexOf("Info"u8));
        var hasCount = at >= 0 && at + 12 <= firstFrame.Length && (firstFrame[at + 7] & 1) != 0;
        return hasCount ? BinaryPrimitives.ReadInt32BigEndian(firstFrame[(at + 8)..]) : 0;
    }
}
