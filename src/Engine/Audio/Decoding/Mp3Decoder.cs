/*
 * Decodes MP3 data through NLayer, which is given only the bytes from where the frame survey says
 * the sound begins.
 */
using NLayer;

namespace AyahExpress.Engine.Audio.Decoding;

internal sealed class Mp3Decoder(byte[] data) : Decoder
{
    private readonly MpegFile _file = new(SoundIn(data));

    public override int SampleRate => _file.SampleRate;

    public override int Channels => _file.Channels;

    /// <summary>
    /// Length counts bytes of decoded floats, so a stereo frame takes 8.
    /// </summary>
    public override long Frames => _file.Length / (sizeof(float) * Channels);

    public override int Read(float[] buffer) => _file.ReadSamples(buffer, 0, buffer.Length);

    public override void Dispose() => _file.Dispose();

    /// <summary>
    /// Start equals the data's length when only tags or zeros are found.
    /// </summary>
    private static MemoryStream SoundIn(byte[] data) => Mp3Frames.Survey(data).Start is var start && start < data.Length
        ? new MemoryStream(data, start, data.Length - start)
        : throw new InvalidDataException("It ends before its sound begins.");
}
