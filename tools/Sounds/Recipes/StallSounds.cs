/*
 * Makes the slicing, hitting and ticking effects from noise, glides, knocks and short phrases.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>Cutting fruit in the air and saying hello to the animals in the lawn.</summary>
internal sealed class StallSounds : IRecipeBook
{
    /// <summary>
    /// "Ticking" pairs knocks 0.25 s apart and repeats them every 0.5 s, which gives twelve even
    /// beats. Noise seeds itself from its two pitches, so "Slice" and "PowerUpSlice" share the same
    /// swish.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Slice", () => Noise(1800, 5200, 0.16, focus: 3).Swell() + (Glide(900, 1500, 0.08).Decay().At(0.05) * 0.3)) { Level = 0.6f },
        new("Ticking", () => (Knock(1500) + (Knock(1100).At(0.25) * 0.8)).Repeat(6, 0.5)) { Level = 0.5f },
        new("PowerUpSlice", () => Play("C5 E5 G5 C6 E6", 0.06, Bell).Decay() + (Noise(1800, 5200, 0.16, focus: 3).Swell() * 0.5)),
        new("MagicStrike", () => Noise(3000, 600, 0.5, focus: 1).Decay() + (Play("G6 D7 G7", 0.05, Bell) * 0.5)) { Level = 0.6f },
        new("Hit", () => Glide(520, 260, 0.12).Decay() + (Knock(700) * 0.5)) { Level = 0.7f },
        new("Dizzy", () => Play("E6 C6 E6 C6 E6", 0.07, MusicBox).Decay()) { Level = 0.5f },
    ];
}
