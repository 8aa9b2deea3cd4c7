using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>
/// Every achievement, in the order of the stored list: the first 20 parts, then the games and the purchases, then the other
/// parts. The tier keys lie beside their counter: "SoorehScore3Achive2User1" is tier 2 of part 3 for user 1.
/// </summary>
public static class AchievementBook
{
    /// <summary>The parts that come before the further achievements in the list.</summary>
    public const int LeadingParts = 20;

    /// <summary>How many parts a user has bought in the older menu, which one of the further achievements counts.</summary>
    public const string BoughtCounter = "SoorehBought";

    // The games whose wins count towards an achievement, each by its own stored score key.
    private static readonly (MiniGameNameEnum Game, string Title, string Picture)[] Games =
    [
        (MiniGameNameEnum.Puzzle, "Achieve_Puzzle", "jigsaw-puzzle-piece"),
        (MiniGameNameEnum.MatchPair, "Achieve_MatchPair", "watermelon"),
        (MiniGameNameEnum.SquarePuzzle, "Achieve_SquarePuzzle", "package"),
        (MiniGameNameEnum.Differences, "Achieve_Differences", "eyes"),
        (MiniGameNameEnum.IceCream, "Achieve_IceCream", "soft-ice-cream"),
        (MiniGameNameEnum.NewRunning, "Achieve_Running", "person-running"),
        (MiniGameNameEnum.Truck, "Achieve_Truck", "fire-engine"),
        (MiniGameNameEnum.Shadow, "Achieve_Shadow", "cat"),
    ];

    private static readonly (string Counter, string Title, string Picture)[] Further =
    [
        .. Games.Select(game => (ScoreKeyOf(game.Game), game.Title, game.Picture)),
        (BoughtCounter, "Achieve_Bought", "coin"),
    ];

    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        .. Enumerable.Range(0, LeadingParts).Select(PartAchievement),
        .. Further.Select(further => new Achievement(further.Counter, [20, 8, 3], [150, 80, 40])
        {
            TitleKey = further.Title,
            Picture = further.Picture,
        }),
        .. Enumerable.Range(LeadingParts, Enum.GetValues<SurahPart>().Length - LeadingParts).Select(PartAchievement),
    ];

    /// <summary>The keys of every achievement, which belong to the user whose suffix they carry.</summary>
    public static IEnumerable<KidKey> KidKeys =>
    [
        KidKey.Suffixed(BoughtCounter),
        .. Achievements.SelectMany(achievement => Enumerable.Range(0, Achievement.Tiers)
            .Select(tier => KidKey.Suffixed(TierBase(achievement, tier)))),
    ];

    /// <summary>The list's position of the achievement of a part.</summary>
    public static int PositionOf(int part) => part < LeadingParts ? part : part + Further.Length;

    /// <summary>The positions in the order that the list shows them: the leading parts, the other parts, then the rest.</summary>
    public static IEnumerable<int> ListOrder =>
    [
        .. Enumerable.Range(0, LeadingParts),
        .. Enumerable.Range(LeadingParts + Further.Length, Achievements.Count - LeadingParts - Further.Length),
        .. Enumerable.Range(LeadingParts, Further.Length),
    ];

    public static int Counter(Achievement achievement) => Prefs.GetInt(PrefsKey.ForActiveUser(achievement.SavedAchievementName));

    public static bool IsEarned(Achievement achievement, int tier) => Prefs.HasKey(TierKey(achievement, tier));

    /// <summary>The tier to reach next: the one below the lowest earned, 2 when none is, and -1 when all are.</summary>
    public static int NextTier(Achievement achievement)
    {
        var tier = Achievement.Tiers - 1;
        while (tier >= 0 && IsEarned(achievement, tier))
        {
            tier--;
        }

        return tier;
    }

    /// <summary>Marks the tier earned and pays its coins to the active user.</summary>
    public static void Award(Achievement achievement, int tier) => Prefs.Together(() =>
    {
        Prefs.SetInt(TierKey(achievement, tier), 1);
        CoinPurse.Add(achievement.WinCoin[tier]);
    });

    /// <summary>
    /// The check at a start of the older menu: awards the first tier reached, going through the list in order and trying only
    /// each achievement's next tier.
    /// </summary>
    public static (Achievement Achievement, int Tier)? CheckForAchievement()
    {
        foreach (var achievement in Achievements)
        {
            var tier = NextTier(achievement);
            if (tier >= 0 && Counter(achievement) >= achievement.Goals[tier])
            {
                Award(achievement, tier);
                return (achievement, tier);
            }
        }

        return null;
    }

    /// <summary>
    /// Opening an entry of the list: its next tier is awarded when reached, and then the one after it too, but the last tier
    /// waits for the next opening or start.
    /// </summary>
    /// <returns>The tiers awarded, in the order they were.</returns>
    public static IReadOnlyList<int> OpenEntry(Achievement achievement)
    {
        var awarded = new List<int>();
        for (var tier = NextTier(achievement); tier >= 0 && Counter(achievement) >= achievement.Goals[tier]; tier--)
        {
            Award(achievement, tier);
            awarded.Add(tier);
            if (tier - 1 < 1)
            {
                break;
            }
        }

        return awarded;
    }

    /// <summary>Every tier reached, one after the other, as the surah's own view pays them while its bar fills.</summary>
    public static IReadOnlyList<int> OpenPart(Achievement achievement)
    {
        var awarded = new List<int>();
        for (var tier = NextTier(achievement); tier >= 0 && Counter(achievement) >= achievement.Goals[tier]; tier--)
        {
            Award(achievement, tier);
            awarded.Add(tier);
        }

        return awarded;
    }

    /// <summary>Adds one to the count of parts that the active user has bought.</summary>
    public static void CountPurchase() =>
        Prefs.SetInt(PrefsKey.ForActiveUser(BoughtCounter), Prefs.GetInt(PrefsKey.ForActiveUser(BoughtCounter)) + 1);

    private static string ScoreKeyOf(MiniGameNameEnum game) => MiniGameRegistry.Find(game)!.ScoreKeys.Single();

    private static Achievement PartAchievement(int part) =>
        new(FormattableString.Invariant($"SoorehScore{part}"), [6, 3, 1], [60, 40, 20]) { Part = (SurahPart)part };

    private static string TierBase(Achievement achievement, int tier) =>
        FormattableString.Invariant($"{achievement.SavedAchievementName}Achive{tier}");

    private static string TierKey(Achievement achievement, int tier) => PrefsKey.ForActiveUser(TierBase(achievement, tier));
}
