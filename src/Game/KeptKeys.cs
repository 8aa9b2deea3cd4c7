using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Game.Progress.GameRecords;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.PlayList;

namespace AyahExpress.Game;

/// <summary>
/// What every area of the game keeps of a kid and of this computer, declared in one place that may name them all. Saving moves and
/// deletes keys by this declaration: a kid's keys follow the kids when one is deleted, and a sign-out keeps the device's.
/// </summary>
public static class KeptKeys
{
    private static readonly string[] LocalUserNames = ["User", "UserName", "UserPhone"];

    /// <summary>Every kid key, as the areas that keep them declare them; a game declares its own in its definition.</summary>
    public static IEnumerable<KidKey> OfKids =>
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

    /// <summary>The families of the keys that belong to this computer and not to the account.</summary>
    public static IEnumerable<Func<string, bool>> OfDevice =>
    [
        // The older menu: its local users, their coins, the parts they bought and their medals with the counters that earn them,
        // the rewards that are paid once, and the mark of the one migration, without which bought parts would be moved again.
        LocalUser,
        DeviceKeys.Named(
            TrainWorld.OlderMenu.OlderMenuKeys.Membered,
            TrainWorld.OlderMenu.OlderMenuKeys.PhoneInsert,
            TrainWorld.OlderMenu.OlderMenuKeys.OrderChangeCondition,
            TrainWorld.OlderMenu.OlderMenuKeys.WinCoinBase,
            TrainWorld.OlderMenu.OlderMenuKeys.WinCoinAdd,
            TrainWorld.OlderMenu.OlderMenuKeys.TrainPlace),
        .. DeviceKeys.Of([
            .. TrainWorld.OlderMenu.Rules.CoinPurse.KidKeys,
            KidKey.Avatar,
            .. DatabaseItem.UnlockKeys,
            WinTally.PartWins,
            .. TrainWorld.OlderMenu.Rules.AchievementBook.KidKeys,
            .. MiniGameRegistry.All.SelectMany(game => game.ScoreKeys).Select(key => KidKey.Suffixed(key)),
            .. MiniGameRegistry.All.SelectMany(game => game.KidKeys),
        ]),

        // The settings of this computer: its language, sound, reciter and player, and the limit on sign-in codes asked from it.
        DeviceKeys.Named(
            PrefsKey.Language,
            PrefsKey.AppConfigs,
            PrefsKey.MusicState,
            PrefsKey.SoundState,
            PrefsKey.RecentBackSoundId,
            PrefsKey.SoundBandDisable,
            SavableKeysPlayerQuran.ActivedList,
            SavableKeysPlayerQuran.InActivedList,
            SavableKeysPlayerQuran.IsReapetList,
            SavableKeysPlayerQuran.CountReapet,
            PlayQuranManager.RepeatKey),
        DeviceKeys.Named(OtpRequestLimit.Keys),
        .. DeviceKeys.Of([KidSettings.StoredQari, StoredPlayList.Entries]),

        // What this computer has shown once or keeps of its own: the rating's question, the first start's hand, the scoreboard's
        // cards, the events sent once, the guides seen, the best records and the picture-matching game's choices.
        DeviceKeys.Named(
            Engagement.Feedback.FeedbackDisplayManager.FeedbackDisplayKey,
            Engagement.Feedback.FeedbackController.LastRateKey,
            Engagement.Links.ShowPopupOnce.ShownKey,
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
            PictureMatchingKeys.BestScoreTimeTrial),
        key => key.StartsWith(Engagement.Scoreboard.Screens.ScoreboardCard.KeyPrefix, StringComparison.Ordinal),
        key => MiniGames.Framework.Guidance.GuideBaseState.IsCompletionKey(key),
        key => Enum.GetValues<MiniGameNameEnum>().Any(game => key == MiniGamesRecordController.GetKeyRecord(game)),
    ];

    /// <summary>Hands the declaration to saving, before any service can delete or move a key.</summary>
    public static void Declare()
    {
        KidKeys.Declare(OfKids);
        DeviceKeys.Declare(OfDevice);
    }

    /// <summary>"User2", "UserName2" and "UserPhone2": that local user 2 exists, and what it was called.</summary>
    private static bool LocalUser(string key) =>
        LocalUserNames.Any(name =>
            key.StartsWith(name, StringComparison.Ordinal)
            && int.TryParse(key.AsSpan(name.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var user)
            && key == name + user.ToString(CultureInfo.InvariantCulture));
}
