using NLayer;

namespace AyahExpress.Engine.Audio.Decoding;

internal sealed class Mp3Decoder(byte[] data) : Decoder
{
    private const int TagHeaderSize = 10;

    private readonly MpegFile _file = new(WithoutTags(data));

    public override int SampleRate => _file.SampleRate;

    public override int Channels => _file.Channels;

    public override long Frames => _file.Length / (sizeof(float) * Channels);

    public override int Read(float[] buffer) => _file.ReadSamples(buffer, 0, buffer.Length);

    public override void Dispose() => _file.Dispose();

    // A tag may hold a cover picture, parts of which look like the start of a frame.
    private static MemoryStream WithoutTags(byte[] data)
    {
        var start = 0;
        while (data.Length - start >= TagHeaderSize && data.AsSpan(start).StartsWith("ID3"u8))
        {
            var size = 0;
            foreach (var sevenBits in data.AsSpan(start + 6, 4))
            {
                size = (size << 7) | (sevenBits & 0x7F);
            }

            start += TagHeaderSize + size;
        }

        return start < data.Length
            ? new MemoryStream(data, start, data.Length - start)
            : throw new InvalidDataException("It ends inside its tag.");
    }
}
