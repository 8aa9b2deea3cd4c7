namespace AyahExpress.Sounds;

/// <summary>How to make the sound with one content key.</summary>
internal sealed record Recipe(string Key, Func<Sound> Make)
{
    private const float EffectLoudness = 0.14f;
    private const float PeakLimit = 0.75f;

    /// <summary>Loudness against the common level of the effects: less for what is heard often or for long.</summary>
    public float Level { get; init; } = 1;

    public Sound Render()
    {
        var sound = Make();
        return sound * MathF.Min(EffectLoudness * Level / sound.Loudness(), PeakLimit / sound.Peak());
    }
}
