using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Progress.GameRecords;

/// <summary>Counts the active user's wins by surah part and by game.</summary>
public static class WinTally
{
    /// <summary>The active user's wins in each surah part: "SoorehScore3", "SoorehScore3User2".</summary>
    public static KidKey PartWins { get; } = KidKey.Suffixed("SoorehScore", numbered: true);

    /// <summary>Adds one win to the part and to each of the game's own keys, such as "MatchPairScore".</summary>
    public static void Count(int surahId, IEnumerable<string> scoreKeys)
    {
        Increase(FormattableString.Invariant($"SoorehScore{surahId}"));
        foreach (var key in scoreKeys)
        {
            Increase(key);
        }
    }

    private static void Increase(string key)
    {
        var userKey = PrefsKey.ForActiveUser(key);
        Prefs.SetInt(userKey, Prefs.GetInt(userKey) + 1);
    }
}
