/*
 * Builds short effects by layering glides, noise bands and struck tones. The recipes hold
 * functions, so nothing is synthesised until Render calls Make. Gains inside a recipe only balance
 * its layers, since Render then scales the whole mix to its Level.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>Flying, bouncing and toy things that tumble down.</summary>
internal sealed class ActionSounds : IRecipeBook
{
    /// <summary>
    /// Offsets are in seconds from the start of the mix. In "splash" the 0.07 s drops start at 0,
    /// 0.09 and 0.18, so they end at 0.25, inside the 0.4 s of noise.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Flap", () => Noise(420, 1100, 0.11, focus: 2).Swell() + (Noise(600, 1400, 0.09).Swell().At(0.09) * 0.5)) { Level = 0.6f },
        new("spring", () => Glide(190, 470, 0.5, wobble: 0.16).Decay()),
        new("bounce", () => Glide(200, 540, 0.17).Decay()),
        new("chirp", () => Glide(1900, 2900, 0.07).Swell().Repeat(2, 0.1)) { Level = 0.5f },
        new("RubberBan", () => Glide(170, 390, 0.34, wobble: 0.05).Swell() + (Noise(600, 1400, 0.34, 9).Swell() * 0.4)) { Level = 0.7f },
        new("launch", () => Glide(330, 170, 0.16, wobble: 0.1).Decay() + (Noise(600, 2200, 0.32, focus: 3).Swell() * 0.6)),
        new("LandHit", () => Thud(130)),
        new("WoodHit", () => Knock(340) + (Knock(470).At(0.06) * 0.7) + (Knock(290).At(0.14) * 0.5)),
        new("RockHit", () => Thud(110) + Noise(900, 300, 0.28).Decay() + (Knock(190).At(0.09) * 0.5)),
        new("Glass_Broken_2", () => Noise(4200, 2600, 0.14).Decay() + Play("A6 D#7 B6 F#7 C#7", 0.035, Bell).Decay()) { Level = 0.7f },
        new("MetalHit_1", () => Metal(520)) { Level = 0.8f },
        new("MetalHit_2", () => Metal(690)) { Level = 0.8f },
        new("Explosion", () => Noise(800, 110, 0.7, focus: 1).Decay() + (Glide(170, 55, 0.4).Decay() * 0.7)),
        new("splash", () => Noise(2600, 700, 0.4).Decay() + (Glide(420, 1000, 0.07).Decay().Repeat(3, 0.09) * 0.4)) { Level = 0.8f },
    ];

    /// <summary>
    /// Overtones that aren't whole multiples of the pitch make it clang. Struck shortens them by
    /// the root of their ratio: 2.76 rings for about 0.3 s against 0.5 s for the fundamental.
    /// </summary>
    private static Sound Metal(double pitch) => Struck(pitch, 0.5, (1, 1), (2.76, 0.6), (5.4, 0.3)) + (Knock(pitch / 2) * 0.5);
}
