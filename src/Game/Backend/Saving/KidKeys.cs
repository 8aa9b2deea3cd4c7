using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>Every key that is filed under a kid's position in the record, and so must move when a kid before it is deleted.</summary>
internal static class KidKeys
{
    private static readonly string[] Prefixed =
    [
        PrefsKey.UserPlayTimes,
        PrefsKey.UserMemorizedSurah,
        PrefsKey.UserMemorizedAyat,
        PrefsKey.UserSurahActivity,
        PrefsKey.QueueUserPlayTimes,
        PrefsKey.QueueUserMemorizedAyat,
        PrefsKey.QueueUserSurahActivity,
        PrefsKey.QueueUserSettings,
        PrefsKey.QueueUserReceipt,
    ];

    private static readonly string[] Suffixed = [PrefsKey.UserCurrentChildMedal, PrefsKey.DefaultQari];

    /// <summary>Drops a kid's keys and moves those of the kids behind it down by one.</summary>
    public static void Remove(int kid, int kidCount)
    {
        foreach (var key in Of(kid))
        {
            Prefs.DeleteKey(key);
        }

        for (var later = kid + 1; later < kidCount; later++)
        {
            foreach (var (from, to) in Of(later).Zip(Of(later - 1)))
            {
                Prefs.MoveKey(from, to);
            }
        }
    }

    private static string[] Of(int kid) =>
    [
        .. Prefixed.Select(key => PrefsKey.ForKid(kid, key)),
        .. Suffixed.Select(key => PrefsKey.ForUser(kid, key)),
        PrefsKey.Avatar(kid),
    ];
}
