using NVorbis;

namespace AyahExpress.Engine.Audio.Decoding;

internal sealed class OggDecoder(byte[] data) : Decoder
{
    private readonly StreamDecoder _decoder = new(new OggPackets(data));

    public override int SampleRate => _decoder.SampleRate;

    public override int Channels => _decoder.Channels;

    public override long Frames => _decoder.TotalSamples;

    public override int Read(float[] buffer) => _decoder.Read(buffer, 0, buffer.Length);

    // Opening another would build every codebook again, some half a megabyte; within the clip's length the samples after a
    // rewind are the same as a new decoder's.
    public override bool Rewind()
    {
        try
        {
            _decoder.SeekTo(0, SeekOrigin.Begin);
            return true;
        }
        catch (Exception)
        {
            // Damage further into the clip can trip the seek as it can a read; a new decoder then starts it again.
            return false;
        }
    }

    public override void Dispose() => _decoder.Dispose();
}
