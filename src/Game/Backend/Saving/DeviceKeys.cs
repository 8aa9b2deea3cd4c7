using System.Globalization;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Game.Progress.GameRecords;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.PlayList;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>
/// The stored keys that belong to this computer and not to the account: no record on the back end holds them and no sign-in brings
/// them back, so signing out keeps them. Every other key is the account's, and goes with it.
/// </summary>
public static class DeviceKeys
{
    private static readonly string[] LocalUserNames = ["User", "UserName", "UserPhone"];

    // Built once: a sign-out asks of every stored key in turn.
    private static readonly Func<string, bool>[] Families =
    [
        // The older menu: its local users, their coins, the parts they bought and their medals with the counters that earn them,
        // the rewards that are paid once, and the mark of the one migration, without which bought parts would be moved again.
        LocalUser,
        Named(
            TrainWorld.OlderMenu.OlderMenuKeys.Membered,
            TrainWorld.OlderMenu.OlderMenuKeys.PhoneInsert,
            TrainWorld.OlderMenu.OlderMenuKeys.OrderChangeCondition,
            TrainWorld.OlderMenu.OlderMenuKeys.WinCoinBase,
            TrainWorld.OlderMenu.OlderMenuKeys.WinCoinAdd,
            TrainWorld.OlderMenu.OlderMenuKeys.TrainPlace),
        .. Of([
            .. TrainWorld.OlderMenu.Rules.CoinPurse.KidKeys,
            KidKey.Avatar,
            .. DatabaseItem.UnlockKeys,
            WinTally.PartWins,
            .. TrainWorld.OlderMenu.Rules.AchievementBook.KidKeys,
            .. MiniGameRegistry.All.SelectMany(game => game.ScoreKeys).Select(key => KidKey.Suffixed(key)),
            .. MiniGameRegistry.All.SelectMany(game => game.KidKeys),
        ]),

        // The settings of this computer: its language, sound, reciter and player, and the limit on sign-in codes asked from it.
        Named(
            PrefsKey.Language,
            PrefsKey.AppConfigs,
            PrefsKey.MusicState,
            PrefsKey.SoundState,
            PrefsKey.RecentBackSoundId,
            PrefsKey.SoundBandDisable,
            SavebleKeysPlayerQuran.ActivedList,
            SavebleKeysPlayerQuran.InActivedList,
            SavebleKeysPlayerQuran.IsReapetList,
            SavebleKeysPlayerQuran.CountReapet,
            PlayQuranManager.RepeatKey),
        Named(OtpRequestLimit.Keys),
        .. Of([KidSettings.StoredQari, StoredPlayList.Entries]),

        // What this computer has shown once or keeps of its own: the rating's question, the first start's hand, the scoreboard's
        // cards, the events sent once, the guides seen, the best records and the picture-matching game's choices.
        Named(
            Engagement.Feedback.FeedbackDisplayManager.FeedbackDisplayKey,
            Engagement.Feedback.FeedbackController.LastRateKey,
            Engagement.Links.ShowPupUpOnce.ShownKey,
            PrefsKey.MemorizedFirstSurah,
            PrefsKey.PassedFirstSurah,
            PrefsKey.PlayTwiceMiniGamesCount,
            PictureMatchingKeys.TizbinPlayerNum,
            PictureMatchingKeys.EndScore,
            PictureMatchingKeys.EndScoreVsCpu,
            PictureMatchingKeys.CpuLevel,
            PictureMatchingKeys.CpuMode,
            PictureMatchingKeys.PicTypeInCpu,
            PictureMatchingKeys.PicTypeInDouble,
            PictureMatchingKeys.BestScoreTimeTerial),
        key => key.StartsWith(Engagement.Scoreboard.Screens.ScoreboardCard.KeyPrefix, StringComparison.Ordinal),
        key => MiniGames.Framework.Guidance.GuideBaseState.IsCompletionKey(key),
        key => Enum.GetValues<MiniGameNameEnum>().Any(game => key == MiniGamesRecordController.GetKeyRecord(game)),
    ];

    public static bool Contains(string key) => Families.Any(family => family(key));

    /// <summary>"User2", "UserName2" and "UserPhone2": that local user 2 exists, and what it was called.</summary>
    private static bool LocalUser(string key) =>
        LocalUserNames.Any(name =>
            key.StartsWith(name, StringComparison.Ordinal)
            && int.TryParse(key.AsSpan(name.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var user)
            && key == name + user.ToString(CultureInfo.InvariantCulture));

    private static Func<string, bool> Named(params IEnumerable<string> keys)
    {
        var named = keys.ToHashSet(StringComparer.Ordinal);
        return named.Contains;
    }

    private static IEnumerable<Func<string, bool>> Of(IEnumerable<KidKey> families) =>
        families.Select(family => (Func<string, bool>)(key => family.Find(key) is not null));
}
