using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.Progress.GameRecords;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.PlayList;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>The keys that are filed under a kid's position in the record, and so must move when a kid before it is deleted.</summary>
public static class KidKeys
{
    /// <summary>Every kid key, as the areas that keep them declare them; a game declares its own in its definition.</summary>
    public static IEnumerable<KidKey> Declared =>
    [
        .. PrefsKey.KidKeys,
        KidSettings.StoredQari,
        PendingMedals.Stored,
        StoredPlayList.Entries,
        .. DatabaseItem.UnlockKeys,
        WinTally.PartWins,
        .. TrainWorld.OlderMenu.Rules.CoinPurse.KidKeys,
        .. TrainWorld.OlderMenu.Rules.AchievementBook.KidKeys,
        .. MiniGameRegistry.All.SelectMany(game => game.ScoreKeys).Select(key => KidKey.Suffixed(key)),
        .. MiniGameRegistry.All.SelectMany(game => game.KidKeys),
    ];

    /// <summary>Drops a kid's keys and moves those of the kids behind it down by one.</summary>
    public static void Remove(int kid)
    {
        var declared = Declared.ToList();
        var found = Prefs.Keys.Select(key => declared.Select(declaration => declaration.Find(key)).FirstOrDefault(match => match is not null));
        foreach (var (owner, spell) in found.OfType<(int Kid, Func<int, string> For)>().OrderBy(key => key.Kid))
        {
            if (owner == kid)
            {
                Prefs.DeleteKey(spell(kid));
            }
            else if (owner > kid)
            {
                Prefs.MoveKey(spell(owner), spell(owner - 1));
            }
        }
    }
}
