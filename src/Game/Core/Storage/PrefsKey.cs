using System.Collections.Immutable;

namespace AyahExpress.Game.Core.Storage;

/// <summary>The stored keys that several areas share, and the two rules that make a key a child's own.</summary>
public static class PrefsKey
{
    public const string UserToken = "user/session_token";
    public const string UserId = "user/user_id";
    public const string UserTokenType = "user/token_type";
    public const string UserPhoneNumber = "user/phone_number";
    public const string UserEmailAddress = "user/email_address";
    public const string UserRestrictId = "user/user_restrict_id";
    public const string UserDateRegistered = "user/user_date_registrred";
    public const string UserEmailVerification = "user/user_email_verification";
    public const string UserLastLogin = "user/user_last_login";
    public const string UserIps = "user/user_ips";
    public const string UserNotes = "user/user_notes";
    public const string UserIsLogin = "user/s_user_is_login";
    public const string UserName = "user/user_name";
    public const string UserRelation = "user/user_relation";
    public const string UserLanguage = "user/user_language";
    public const string UserChildren = "user/user_childs";

    /// <summary>The back end's version of the record under <see cref="UserChildren"/>.</summary>
    public const string UserRecordVersion = "user/record_version";
    public const string UserCurrentChildIndex = "user/kidIndex";
    public const string UserCurrentChildMedal = "user/currentChildMedalStatus";
    public const string QueueDeletedKid = "user/queue/deletedKid";
    public const string QueueSessionTime = "user/queue/sessionTime";

    // Each kid has one of these: see ForKid.
    public const string UserPlayTimes = "user/userPlayTimes";
    public const string UserMemorizedSurah = "user/memorizedSurah";
    public const string UserMemorizedAyat = "user/memorizedAyat";
    public const string UserSurahActivity = "user/surahActivity";
    public const string QueueUserPlayTimes = "user/queue/userPlayTimes";
    public const string QueueUserSurahActivity = "user/queue/surahActivity";
    public const string QueueUserMemorizedAyat = "user/queue/memorizedAyat";
    public const string QueueUserSettings = "user/queue/settings";
    public const string QueueUserReceipt = "user/queue/receipt";
    public const string QueueInheritedParts = "user/queue/inheritedParts";

    public const string AppConfigs = "app/gameConfigs";
    public const string Language = "app/SelectedLanguage";
    public const string RamadanScoreboardDataStorage = "app/ramadan_scoreboard/score_buffer";

    public const string MemorizedFirstSurah = "game_analytics/memorize_first_surah";
    public const string PassedFirstSurah = "game_analytics/passed_first_surah";
    public const string PlayTwiceMiniGamesCount = "game_analytics/play_twice_minigames_count";

    public const string ActiveUser = "ActiveUser";
    public const string SurahId = "SoorehID";
    public const string DefaultQari = "DefaultQari";
    public const string UnlockedSurahCount = "unlockedSurahCount";
    public const string MusicState = "MusicState";
    public const string SoundState = "SoundState";
    public const string RecentBackSoundId = "RecentBackSoundID";
    public const string SoundBandDisable = "SoundBandDisable";

    /// <summary>The keys of this class that each kid has; the areas that keep other kid keys declare them.</summary>
    public static ImmutableArray<KidKey> KidKeys { get; } =
    [
        .. new[]
        {
            UserPlayTimes, UserMemorizedSurah, UserMemorizedAyat, UserSurahActivity, QueueUserPlayTimes, QueueUserSurahActivity,
            QueueUserMemorizedAyat, QueueUserSettings, QueueUserReceipt,
        }.Select(KidKey.Record),
        KidKey.Avatar,
    ];

    /// <summary>The key of a kid's progress record: "2_user/memorizedSurah".</summary>
    public static string ForKid(int kidIndex, string key) => FormattableString.Invariant($"{kidIndex}_{key}");

    /// <summary>The key of the position of a kid's picture in its set of avatars.</summary>
    public static string Avatar(int kidIndex) => FormattableString.Invariant($"UserImage{kidIndex}");

    /// <summary>The key of a local user's value: "Coin" for user 0, "CoinUser2" for user 2.</summary>
    public static string ForUser(int user, string key) => user == 0 ? key : FormattableString.Invariant($"{key}User{user}");

    public static string ForActiveUser(string key) => ForUser(Prefs.GetInt(ActiveUser), key);
}
