/*
 * Checks the one-time move of the unlock flags to a new order of parts, and the coins and reward
 * amounts written when the game loads. ChangeSurahOrder runs first and LoadGame after it, the
 * order in which the tests call them. The migration leaves the mark orderChangeCondition, which
 * stops it from running again on the same device. Flags of user 0 have no suffix, and those of
 * other users end in User and their number. The last test opens the real menu scene to see that it
 * does this work itself.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class OlderMenuTests
{
    /// <summary>
    /// Shared by the tests of this class. It holds only the amounts to write, while the state under
    /// test is in the store of each test's own driver.
    /// </summary>
    private static readonly MainManager2 Manager = new() { DefaultCoin = 200, WinCoinBase = 100, WinCoinAdd = 10 };

    [Fact]
    public void A_first_start_writes_the_flags_of_the_new_order_the_first_coins_and_the_rewards_and_nothing_else()
    {
        using var driver = new Driver();
        // Starting the driver may write keys of its own, so only keys added after this point are
        // compared.
        var before = Prefs.Keys.ToHashSet();

        Assert.True(SurahOrderMigration.ChangeSurahOrder());
        Manager.LoadGame();

        var written = Prefs.Keys.Except(before).ToDictionary(key => key, key => Prefs.GetInt(key));
        // The new order has 38 flags, 0 to 37, and all are written even when they are 0. Flag 0 is
        // unlocked together with the first coins; a device that already has coins does not get it,
        // as the empty row of the next test shows.
        var expected = Enumerable.Range(0, 38).ToDictionary(flag => $"UnLockSooreh{flag}", flag => flag == 0 ? 1 : 0);
        expected["orderChangeCondition"] = 1;
        expected["Coin"] = 200;
        expected["WinCoinBase"] = 100;
        expected["WinCoinAdd"] = 10;
        Assert.Equal(expected.OrderBy(pair => pair.Key), written.OrderBy(pair => pair.Key));
    }

    /// <summary>
    /// Some old parts were split in two: 11 became 15 and 16, and 20 became 25 and 26. Old 28 leads
    /// to 37 alone, because its second place, 38, lies past the end of the new order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 13 }, new[] { 1, 12 })]
    [InlineData(new[] { 11, 28 }, new[] { 15, 16, 37 })]
    [InlineData(new[] { 20, 26 }, new[] { 25, 26, 34, 35 })]
    [InlineData(new int[0], new int[0])]
    public void The_old_flags_move_to_their_new_places_and_a_device_with_coins_keeps_them(int[] old, int[] unlocked)
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                // A purse that exists already is left alone, so 35 must still be there after
                // LoadGame instead of the first 200.
                store.SetInt("Coin", 35);
                Array.ForEach(old, flag => store.SetInt($"UnLockSooreh{flag}", 1));
            },
        });

        SurahOrderMigration.ChangeSurahOrder();
        Manager.LoadGame();

        Assert.Equal(unlocked, Enumerable.Range(0, 38).Where(flag => Prefs.GetInt($"UnLockSooreh{flag}") == 1));
        Assert.False(Prefs.HasKey("UnLockSooreh38"));
        Assert.Equal(35, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void Users_are_migrated_up_to_the_first_who_is_missing_and_only_once_on_a_device()
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                // User 2 is missing, so the walk over the users stops there and never reaches user
                // 3.
                foreach (var user in new[] { 1, 3 })
                {
                    store.SetInt($"User{user}", 1);
                    store.SetInt($"UnLockSooreh2User{user}", 1);
                }
            },
        });

        Assert.True(SurahOrderMigration.ChangeSurahOrder());
        // For user 1 the old flag 2 has moved to 3, and place 2 is 0 because old flag 1 was not
        // set. User 3 still has the old flag 2 untouched.
        Assert.Equal((1, 0, 1), (Prefs.GetInt("UnLockSooreh3User1"), Prefs.GetInt("UnLockSooreh2User1"), Prefs.GetInt("UnLockSooreh2User3")));
        Assert.False(Prefs.HasKey("UnLockSooreh3User3"));

        // The value 7 is one the migration would not write itself, so finding it again proves that
        // the second call changed nothing.
        Prefs.SetInt("UnLockSooreh3User1", 7);
        Assert.False(SurahOrderMigration.ChangeSurahOrder());
        Assert.Equal(7, Prefs.GetInt("UnLockSooreh3User1"));
    }

    [Fact]
    public void Flags_already_in_the_new_order_stay_where_they_are_when_the_mark_has_gone()
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetInt("User1", 1);
                store.SetInt("UnLockSooreh0", 1);
                store.SetInt("UnLockSooreh13User1", 1);
            },
        });
        SurahOrderMigration.ChangeSurahOrder();
        // The old order ended at 28, so a flag 30 can belong only to the new one.
        Prefs.SetInt("UnLockSooreh30User1", 1);
        var moved = Prefs.Keys.Where(key => key.StartsWith("UnLockSooreh", StringComparison.Ordinal)).ToDictionary(key => key, key => Prefs.GetInt(key));

        // Without the mark the next call cannot tell from it that the work is done. Moving the
        // flags a second time would take 1 to 2, and 12 to 17 and 18.
        Prefs.DeleteKey(OlderMenuKeys.OrderChangeCondition);
        SurahOrderMigration.ChangeSurahOrder();

        Assert.Equal((1, 1, 1), (Prefs.GetInt("UnLockSooreh1"), Prefs.GetInt("UnLockSooreh12User1"), Prefs.GetInt("UnLockSooreh30User1")));
        Assert.Equal(moved, Prefs.Keys.Where(key => key.StartsWith("UnLockSooreh", StringComparison.Ordinal)).ToDictionary(key => key, key => Prefs.GetInt(key)));
        // The mark is put back, although no flag was moved.
        Assert.Equal(1, Prefs.GetInt(OlderMenuKeys.OrderChangeCondition));
    }

    // The table as the older order had it: old flag, then its new places.
    private static readonly Dictionary<int, int[]> Moves = new()
    {
        [0] = [1],
        [1] = [2],
        [2] = [3],
        [3] = [4],
        [4] = [5],
        [5] = [6],
        [6] = [7],
        [7] = [8],
        [8] = [9],
        [9] = [10],
        [10] = [11],
        [11] = [15, 16],
        [12] = [17, 18],
        [13] = [12],
        [14] = [14],
        [15] = [19, 20],
        [16] = [13],
        [17] = [21, 22],
        [18] = [23, 24],
        [19] = [27, 28],
        [20] = [25, 26],
        [21] = [29],
        [22] = [30],
        [23] = [31],
        [24] = [32],
        [25] = [33],
        [26] = [34, 35],
        [27] = [36],
        [28] = [37, 38],
    };

    /// <summary>
    /// Works out each expected flag by reading the Moves table backwards, from the new place to the
    /// old flag, and compares the whole set of keys for three users at once.
    /// </summary>
    [Fact]
    public void Users_0_to_2_each_get_the_38_keys_of_the_new_order_under_their_own_suffix()
    {
        // Every user has a different mix of bought (1), refused (-1) and missing flags.
        static int Old(int user, int flag) => ((flag + user) % 3) switch { 0 => 1, 1 => -1, _ => 0 };
        // The position in this array is the number of the user.
        string[] suffixes = ["", "User1", "User2"];
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetInt("User1", 1);
                store.SetInt("User2", 1);
                foreach (var (user, suffix) in suffixes.Index())
                {
                    // Flags for which Old gives 0 are not stored at all, so the migration also has
                    // to cope with missing keys.
                    foreach (var flag in Enumerable.Range(0, 29).Where(flag => Old(user, flag) != 0))
                    {
                        store.SetInt($"UnLockSooreh{flag}{suffix}", Old(user, flag));
                    }
                }
            },
        });
        var before = Prefs.Keys.ToHashSet();

        SurahOrderMigration.ChangeSurahOrder();

        var expected = new Dictionary<string, int> { ["orderChangeCondition"] = 1 };
        foreach (var (user, suffix) in suffixes.Index())
        {
            foreach (var place in Enumerable.Range(0, 38))
            {
                // The cast to a nullable number keeps "no old flag" apart from old flag 0. Place 0
                // has no source and becomes 0, while place 2 of user 0 takes the -1 of old flag 1.
                // SingleOrDefault throws if two old flags claim the same place.
                var old = Moves.Where(move => move.Value.Contains(place)).Select(move => (int?)move.Key).SingleOrDefault();
                expected[$"UnLockSooreh{place}{suffix}"] = old is { } flag ? Old(user, flag) : 0;
            }
        }

        // Takes the unlock flags, old or new, together with any other key the migration added, so
        // a leftover or stray key makes the comparison fail.
        var stored = Prefs.Keys.Where(key => key.StartsWith("UnLockSooreh", StringComparison.Ordinal) || !before.Contains(key));
        Assert.Equal(expected.OrderBy(pair => pair.Key), stored.ToDictionary(key => key, key => Prefs.GetInt(key)).OrderBy(pair => pair.Key));
    }

    [Fact]
    public void A_local_user_without_coins_gets_the_first_coins_once()
    {
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt(PrefsKey.ActiveUser, 2) });
        Manager.LoadGame();
        // Loading fills the purse of user 0 as well as that of the active user.
        Assert.Equal((200, 200), (Prefs.GetInt("Coin"), Prefs.GetInt("CoinUser2")));

        // A purse that is low but present is not topped up by the next load.
        Prefs.SetInt("CoinUser2", 3);
        Manager.LoadGame();
        Assert.Equal(3, Prefs.GetInt("CoinUser2"));
    }

    [Fact]
    public void The_menu_keeps_the_books_when_it_opens()
    {
        using var driver = new Driver(new DriverOptions { Scene = MainMenuScene.Name });
        // Nothing here calls the migration or LoadGame; the scene must do it. The other entries
        // are read as soon as WinCoinAdd appears, so they have to be stored by then.
        driver.WaitUntil(() => Prefs.HasKey(OlderMenuKeys.WinCoinAdd));
        Assert.Equal((1, 100, 10), (Prefs.GetInt(OlderMenuKeys.OrderChangeCondition), Prefs.GetInt("WinCoinBase"), Prefs.GetInt("WinCoinAdd")));
        Assert.True(Prefs.GetInt("Coin") > 0);
    }
}
