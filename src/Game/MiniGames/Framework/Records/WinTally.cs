using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.MiniGames.Framework.Records;

/// <summary>Counts the active user's wins by surah part and by game.</summary>
public static class WinTally
{
    /// <summary>Adds one win to the part and to the game's own key, such as "MatchPairScore".</summary>
    public static void Count(int surahId, string gameKey)
    {
        Increase(FormattableString.Invariant($"SoorehScore{surahId}"));
        Increase(gameKey);
    }

    private static void Increase(string key)
    {
        var userKey = PrefsKey.ForActiveUser(key);
        Prefs.SetInt(userKey, Prefs.GetInt(userKey) + 1);
    }
}
