using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>
/// Moves the older surah-unlock flags, once per device, from the first order of the surahs into the newer one, for user 0 and then
/// users 1, 2, … up to the first who does not exist.
/// </summary>
public static class SurahOrderMigration
{
    public const int OldFlags = 29;
    public const int NewFlags = 38;

    /// <summary>The new places of each old flag; one old flag can fill two new ones.</summary>
    public static IReadOnlyList<int[]> NewPlaces { get; } =
    [
        .. Enumerable.Range(0, 11).Select(old => new[] { old + 1 }),
        [15, 16], [17, 18], [12], [14], [19, 20], [13], [21, 22], [23, 24], [27, 28],
        [25, 26], [29], [30], [31], [32], [33], [34, 35], [36], [37, 38],
    ];

    /// <summary>
    /// Runs the migration unless it has run on this device. Where damaged files took its mark, nothing is moved: the flags are then
    /// most likely in the newer order already, and moving them again would swap bought parts for others.
    /// </summary>
    /// <returns>Whether it ran.</returns>
    public static bool ChangeSurahOrder()
    {
        if (Prefs.GetInt(OlderMenuKeys.OrderChangeCondition, -1) > 0)
        {
            return false;
        }

        var isMarkLost = StoreLosses.WasLost(OlderMenuKeys.OrderChangeCondition);
        Prefs.Together(() =>
        {
            for (var user = 0; !isMarkLost && (user == 0 || Prefs.HasKey(OlderMenuKeys.User(user))); user++)
            {
                if (!IsInNewOrder(user))
                {
                    MigrateUser(user);
                }
            }

            Prefs.SetInt(OlderMenuKeys.OrderChangeCondition, 1);
        });

        if (isMarkLost)
        {
            Log.Warning("The mark of the unlock flags' order could not be read; the flags are taken to be in the newer order.");
        }

        return !isMarkLost;
    }

    // The older order had no flags beyond its own, so any of them says that the user's flags have been moved.
    private static bool IsInNewOrder(int user) =>
        Enumerable.Range(OldFlags, NewFlags - OldFlags).Any(place => Prefs.HasKey(OlderMenuKeys.UnlockSurah(user, place)));

    private static void MigrateUser(int user)
    {
        // Read everything first: the new places overlap the old ones.
        var flags = new int[NewFlags + 1];
        for (var old = 0; old < OldFlags; old++)
        {
            var value = Prefs.GetInt(OlderMenuKeys.UnlockSurah(user, old));
            foreach (var place in NewPlaces[old])
            {
                flags[place] = value;
            }
        }

        // The last new place is filled but was never written.
        for (var place = 0; place < NewFlags; place++)
        {
            Prefs.SetInt(OlderMenuKeys.UnlockSurah(user, place), flags[place]);
        }
    }
}
