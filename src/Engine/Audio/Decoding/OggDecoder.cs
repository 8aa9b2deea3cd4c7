using NVorbis;

namespace AyahExpress.Engine.Audio.Decoding;

internal sealed class OggDecoder(byte[] data) : Decoder
{
    private readonly VorbisReader _reader = new(new MemoryStream(data));

    public override int SampleRate => _reader.SampleRate;

    public override int Channels => _reader.Channels;

    public override long Frames => _reader.TotalSamples;

    public override int Read(float[] buffer) => _reader.ReadSamples(buffer, 0, buffer.Length);

    public override void Dispose() => _reader.Dispose();
}
