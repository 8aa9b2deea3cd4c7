namespace AyahExpress.Sounds.Synthesis;

/// <summary>Mono audio that is mixed with <c>+</c>, scaled with <c>*</c> and moved in time with <see cref="At"/>.</summary>
internal sealed record Sound(float[] Samples)
{
    public const int Rate = 44100;

    public static Sound operator +(Sound left, Sound right) => Mix([left, right]);

    public static Sound operator *(Sound sound, double gain) => new(Array.ConvertAll(sound.Samples, sample => (float)(sample * gain)));

    /// <summary>Samples a function of the time in seconds, in order, and eases both ends so that they don't click.</summary>
    public static Sound From(double seconds, Func<double, double> wave)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(wave(time) * Math.Min(1, Math.Min(time / 0.003, (seconds - time) / 0.01)));
        }

        return new Sound(samples);
    }

    public static Sound Mix(IEnumerable<Sound> sounds) => Arrange(sounds.Select(sound => (0.0, sound)));

    public static Sound Arrange(IEnumerable<(double Start, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: Count(part.Start), part.Sound.Samples)).ToList();
        var mix = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                mix[offset + i] += samples[i];
            }
        }

        return new Sound(mix);
    }

    public Sound At(double seconds) => Arrange([(seconds, this)]);

    public Sound Repeat(int times, double every) => Arrange(Enumerable.Range(0, times).Select(i => (i * every, this)));

    /// <summary>Dies away from the start, as something struck does.</summary>
    public Sound Decay() => Shape(part => Math.Exp(-4 * part) * (1 - part));

    /// <summary>Rises and falls again, as something blown does.</summary>
    public Sound Swell() => Shape(part => Math.Sin(Math.PI * Math.Pow(part, 0.7)));

    /// <summary>Multiplies by a function of the part played, from 0 to 1.</summary>
    public Sound Shape(Func<double, double> envelope) =>
        new([.. Samples.Select((sample, i) => (float)(sample * envelope((double)i / Samples.Length)))]);

    /// <summary>Adds the soft echoes of a small room.</summary>
    public Sound InRoom() => Arrange([(0, this), (0.071, this * 0.2), (0.127, this * 0.13), (0.193, this * 0.08), (0.281, this * 0.04)]);

    /// <summary>Folds whatever rings on past the end back onto the start, so that the sound loops without a seam.</summary>
    public Sound Loop(double seconds) => Mix(Samples.Chunk(Count(seconds)).Select(lap => new Sound(lap)).Append(From(seconds, _ => 0)));

    public float Peak() => Samples.Max(MathF.Abs);

    /// <summary>The root mean square of the loudest tenth of a second, which is close to what the ear reports.</summary>
    public float Loudness() => MathF.Sqrt(Samples.Chunk(Rate / 10).Max(window => window.Sum(sample => sample * sample)) / (Rate / 10));

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);
}
