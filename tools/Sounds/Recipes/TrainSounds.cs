/*
 * Makes a two-toot whistle and a door whose closing knock lands as its slide ends, at 0.55 s.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>The train and its doors.</summary>
internal sealed class TrainSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new("train_whistle", () => (Toot(0.24) + Toot(0.62).At(0.3)).InRoom()) { Level = 0.85f },
        new("door", () => Knock(700) + (Noise(300, 620, 0.45, focus: 8).Swell().At(0.1) * 0.5) + Knock(210).At(0.55)),
    ];

    /// <summary>
    /// The lambda carries the length, since Play passes its voice only a pitch.
    /// </summary>
    private static Sound Toot(double seconds) =>
        Play("E5+G5+C6", 1, pitch => Flute(pitch, seconds)) + (Noise(2200, 2600, seconds).Swell() * 0.7);
}
