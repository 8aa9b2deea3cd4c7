/*
 * Makes the toy and food effects, several of them by repeating one small sound at a fixed
 * interval.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>Toys, boxes and treats of the table games.</summary>
internal sealed class PuzzleSounds : IRecipeBook
{
    /// <summary>
    /// The brackets in "dice" and "eat" make both layers repeat together. A knock lasts 0.12 s, so
    /// the eight throws of "dice", 0.1 s apart, overlap slightly and end at 0.82 s.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("doll", () => Glide(820, 1380, 0.12).Swell() + Glide(1300, 900, 0.16).Swell().At(0.14)) { Level = 0.7f },
        new("kook", () => Knock(980).Repeat(5, 0.06)) { Level = 0.6f },
        new("slide", () => Noise(500, 900, 0.24, focus: 2).Swell()) { Level = 0.5f },
        new("plop", () => Glide(720, 240, 0.1).Decay() + (Glide(300, 620, 0.08).Decay().At(0.07) * 0.6)),
        new("slurp", () => Noise(600, 2400, 0.34, focus: 7).Swell() + (Glide(300, 760, 0.34, wobble: 0.12).Swell() * 0.4)) { Level = 0.7f },
        new("dice", () => (Knock(1250) + (Noise(1800, 3600, 0.04).Decay() * 0.5)).Repeat(8, 0.1)) { Level = 0.55f },
        new("eat", () => (Noise(1500, 600, 0.09).Decay() + (Glide(330, 220, 0.1).Swell() * 0.5)).Repeat(3, 0.17)) { Level = 0.8f },
    ];
}
