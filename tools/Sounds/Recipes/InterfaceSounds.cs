/*
 * Makes brief interface effects, mostly from single knocks, glides and puffs of noise. Each recipe
 * waits as a function until Render calls it, and Render then sets the final loudness from Level.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>Buttons, panels and things that come and go.</summary>
internal sealed class InterfaceSounds : IRecipeBook
{
    /// <summary>
    /// Level scales the target loudness of 0.14, so "tick" at 0.4 aims for 0.056, unless the peak
    /// limit of 0.75 holds it lower. Changing a gain inside a recipe shifts the balance of its
    /// layers, not that target.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("sound_click", () => Glide(520, 880, 0.08).Decay() + (Knock(1100) * 0.2)) { Level = 0.7f },
        new("click", () => Knock(820)) { Level = 0.7f },
        new("click_3", () => Knock(620) + Knock(930).At(0.06)) { Level = 0.7f },
        new("press", () => Glide(620, 360, 0.11).Decay()) { Level = 0.8f },
        new("tick", () => Knock(1400)) { Level = 0.4f },
        new("pop", () => Glide(330, 1250, 0.09).Decay()),
        new("flip", () => Noise(900, 3200, 0.1).Swell() + (Knock(700).At(0.08) * 0.4)) { Level = 0.6f },
        new("whoosh", () => Noise(350, 1900, 0.38, focus: 2.5).Swell()) { Level = 0.6f },
        new("apear", () => Glide(380, 1050, 0.2).Swell() + (Bell(1568).At(0.15) * 0.4)) { Level = 0.8f },
        new("disapear", () => Glide(1050, 330, 0.24).Swell() + (Noise(2400, 600, 0.24).Swell() * 0.4)) { Level = 0.7f },
        new("pick_up", () => Play("G4 D5", 0.05, Marimba)) { Level = 0.7f },
        new("snap", () => Knock(540) + (Marimba(1047).At(0.04) * 0.6)),
        new("locked", () => Knock(260).Repeat(2, 0.11)),
    ];
}
