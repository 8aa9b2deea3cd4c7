namespace AyahExpress.Sounds.Synthesis;

/// <summary>The voices that recipes are made of; pitches are in hertz and lengths in seconds.</summary>
internal static class Instruments
{
    public static Sound Marimba(double pitch) => Struck(pitch, 0.55, (1, 1), (4, 0.22), (9.9, 0.03));

    public static Sound Bell(double pitch) => Struck(pitch, 0.9, (1, 1), (2, 0.28), (3, 0.1), (4.2, 0.05));

    public static Sound MusicBox(double pitch) => Struck(pitch, 1.8, (1, 1), (2, 0.12), (5.4, 0.04));

    public static Sound Harp(double pitch) => Struck(pitch, 1.4, (1, 1), (2, 0.45), (3, 0.2), (4, 0.08));

    public static Sound Flute(double pitch, double seconds) => Sound.From(seconds, time =>
    {
        var phase = (Math.Tau * pitch * time) + (0.5 * Math.Min(1, time * 2) * Math.Sin(Math.Tau * 5 * time));
        var breath = Math.Min(1, time / 0.05) * Math.Min(1, (seconds - time) / 0.12);
        return breath * (Math.Sin(phase) + (0.22 * Math.Sin(2 * phase)) + (0.08 * Math.Sin(3 * phase)));
    });

    /// <summary>A body that rings with the given overtones, the higher ones dying first.</summary>
    public static Sound Struck(double pitch, double seconds, params (double Ratio, double Gain)[] overtones) => Sound.Mix(overtones
        .Where(part => pitch * part.Ratio < Sound.Rate / 3)
        .Select(part => Glide(pitch * part.Ratio, pitch * part.Ratio, seconds / Math.Sqrt(part.Ratio)).Decay() * part.Gain));

    /// <summary>A pure tone that slides between two pitches, trembling by the fraction <paramref name="wobble"/>.</summary>
    public static Sound Glide(double from, double to, double seconds, double wobble = 0)
    {
        var phase = 0.0;
        return Sound.From(seconds, time =>
        {
            phase += Math.Tau * Between(from, to, time / seconds) * (1 + (wobble * Math.Sin(Math.Tau * 16 * time))) / Sound.Rate;
            return Math.Sin(phase);
        });
    }

    /// <summary>A band of noise whose centre slides between two pitches; a greater focus narrows it towards a whistle.</summary>
    public static Sound Noise(double from, double to, double seconds, double focus = 1.5)
    {
        var random = new Random((int)(from + to));
        double low = 0, band = 0, smooth = 0;
        var noise = Sound.From(seconds, time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * Between(from, to, time / seconds) / Sound.Rate);
            low += tuning * band;
            band += tuning * ((random.NextDouble() * 2) - 1 - low - (band / focus));
            smooth += Math.Min(1, tuning * 1.5) * (band - smooth);
            return smooth;
        });
        return noise * (1 / noise.Peak());
    }

    public static Sound Knock(double pitch) =>
        Struck(pitch, 0.12, (1, 1), (2.4, 0.5), (3.9, 0.25)) + (Noise(1800, 900, 0.03).Decay() * 0.5);

    public static Sound Thud(double pitch) => Glide(pitch * 2, pitch, 0.2).Decay() + (Noise(700, 250, 0.09).Decay() * 0.6);

    /// <summary>Plays notes such as <c>"C5 E5 . G5+C6"</c>, one to a step; a dot rests and a plus joins a chord.</summary>
    public static Sound Play(string notes, double step, Func<double, Sound> voice) => Sound.Arrange(notes
        .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .SelectMany((chord, i) => chord == "." ? [] : chord.Split('+').Select(note => (i * step, voice(Pitch(note))))));

    private static double Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0], StringComparison.Ordinal) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + ((semitone - 9) / 12.0));
    }

    private static double Between(double from, double to, double part) => from * Math.Pow(to / from, part);
}
