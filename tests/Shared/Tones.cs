/*
 * Writes a tone as a mono WAV held in memory, and measures the peak and pitch of a recording of
 * interleaved samples between two times in seconds. Both measures go through Left, which keeps the
 * first channel alone.
 */
namespace AyahExpress.Testing;

/// <summary>Makes sine tones, and measures what the mixer made of them.</summary>
internal static class Tones
{
    public static byte[] Wav(float seconds, float hertz = 440, int rate = 44_100)
    {
        var frames = (int)(seconds * rate);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes and two per frame, so 88,236 for one
        // second at 44,100 Hz.
        writer.Write(36 + (frames * 2));
        writer.Write("WAVEfmt "u8);

        // The format chunk of mono 16-bit integers.
        Array.ForEach([16, 0x0001_0001, rate, rate * 2, 0x0010_0002], writer.Write);
        writer.Write("data"u8);
        writer.Write(frames * 2);
        for (var i = 0; i < frames; i++)
        {
            writer.Write((short)(Math.Sin(Math.Tau * hertz * i / rate) * short.MaxValue / 2));
        }

        return bytes.ToArray();
    }

    public static AudioClip Clip(float seconds) => AudioClip.Decode("tone", Wav(seconds));

    public static float Peak(List<float> recording, float from, float to) => Left(recording, from, to).Max(Math.Abs);

    public static float Hertz(List<float> recording, float from, float to)
    {
        var samples = Left(recording, from, to);
        // Each cycle rises through zero once, so 220 rises in half a second give 440 Hz.
        return samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)) / (to - from);
    }

    private static float[] Left(List<float> recording, float from, float to) =>
        [.. recording.Chunk(Mixer.Channels).Take((int)(from * Mixer.SampleRate)..(int)(to * Mixer.SampleRate)).Select(frame => frame[0])];
}
