namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>
/// A reward for a counter that play raises, in three tiers. Tier 2 is earned first and tier 0 last, each at its own goal and
/// for its own coins.
/// </summary>
/// <param name="SavedAchievementName">The base key of the counter, such as "SoorehScore3" or "PuzzleScore".</param>
/// <param name="Goals">The counter's value that earns each tier, by tier.</param>
/// <param name="WinCoin">The coins that each tier pays, by tier.</param>
public sealed record Achievement(string SavedAchievementName, IReadOnlyList<int> Goals, IReadOnlyList<int> WinCoin)
{
    public const int Tiers = 3;

    /// <summary>The pictures of the tiers, by tier: the gold medal is the last one earned.</summary>
    public static IReadOnlyList<string> Img { get; } = ["first-place-medal", "second-place-medal", "third-place-medal"];

    /// <summary>The part whose wins it counts, or null for another counter.</summary>
    public Quran.SurahPart? Part { get; init; }

    /// <summary>For another counter: the key of its title in the older menu's table, and the picture of what it counts.</summary>
    public string TitleKey { get; init; } = "";

    public string Picture { get; init; } = "trophy";
}
