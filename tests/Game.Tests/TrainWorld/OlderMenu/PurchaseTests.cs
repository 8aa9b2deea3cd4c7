/*
 * Checks the quiz that guards a purchase, the purchase itself, and the local users whose coins and
 * unlocked parts are kept apart. A test that needs stored state opens a Driver first and, where it
 * matters, seeds the store through Prepare, before the game code reads it. The tests then call the
 * static rule classes directly and read the outcome back from Prefs, so the key names written out
 * here are part of what is checked. The rules work on whichever user is active at the time of the
 * call.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld.OlderMenu;

public sealed class PurchaseTests
{
    /// <summary>
    /// The answer is compared as text, not as a parsed number. A leading zero, a space on either
    /// side or Arabic-Indic digits would still mean 56 to a reader, yet each is refused.
    /// </summary>
    [Theory]
    [InlineData("56", true)]
    [InlineData("056", false)]
    [InlineData(" 56", false)]
    [InlineData("56 ", false)]
    [InlineData("٥٦", false)]
    [InlineData("", false)]
    public void The_quiz_takes_only_the_products_own_digits(string typed, bool isRight) =>
        Assert.Equal(isRight, new MultiplicationQuiz(7, 8).CheckAnswer(typed));

    [Fact]
    public void The_quiz_asks_for_two_numbers_from_one_to_nine()
    {
        using var driver = new Driver();
        // Were the nine numbers equally likely, one given number would be missing from 400 draws
        // with a chance of about (8/9)^400, or 3 in 10^21. The set comparison works both ways: a 0
        // or a 10 fails it just as a missing 9 does.
        var drawn = Enumerable.Range(0, 400).Select(_ => MultiplicationQuiz.Draw()).ToList();
        Assert.Equal(Enumerable.Range(1, 9), drawn.Select(quiz => quiz.First).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 9), drawn.Select(quiz => quiz.Second).Distinct().Order());
        Assert.Equal("7 x 8 =", new MultiplicationQuiz(7, 8).Question);
    }

    // Nas costs 60.
    [Theory]
    [InlineData(0, false, 200, PurchaseOutcome.WrongAnswer, 200)]
    [InlineData(0, true, 59, PurchaseOutcome.TooFewCoins, 59)]
    [InlineData(0, true, 60, PurchaseOutcome.Bought, 0)]
    [InlineData(2, true, 200, PurchaseOutcome.Bought, 140)]
    [InlineData(2, true, 30, PurchaseOutcome.TooFewCoins, 30)]
    public void Only_a_purchase_that_happened_spends_unlocks_and_tells_the_wagons(
        int user, bool isAnswerRight, int balance, PurchaseOutcome expected, int left)
    {
        var coins = PrefsKey.ForUser(user, "Coin");
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                // The active user is stored before the game starts, so the purchase below is
                // charged to that user's purse: 200 - 60 leaves 140 for user 2.
                store.SetInt(PrefsKey.ActiveUser, user);
                store.SetInt(coins, balance);
            },
        });
        var nas = DatabaseManager.Instance.GetDatabaseItem(SurahPart.Nas)!;
        // Collects what the callback receives. A refused purchase must leave it empty, and a
        // completed one must call it once, with the number of the part.
        var told = new List<int>();

        Assert.Equal(expected, SurahPurchase.UnlockSurah(isAnswerRight, nas, told.Add));

        var isBought = expected == PurchaseOutcome.Bought;
        Assert.Equal(left, Prefs.GetInt(coins));
        Assert.Equal(isBought ? [(int)SurahPart.Nas] : [], told);
        Assert.Equal(isBought, SurahPurchase.IsBought(nas));
        Assert.Equal(isBought ? 1 : 0, Prefs.GetInt(PrefsKey.ForUser(user, "UnLockSooreh3")));
        Assert.Equal(isBought ? 1 : 0, Prefs.GetInt($"{user}Nas"));
        // User 0 owns the key without a suffix. When user 2 buys, that key must not appear, or the
        // part would be unlocked for user 0 too.
        Assert.Equal(isBought && user == 0, Prefs.HasKey("UnLockSooreh3"));
    }

    [Fact]
    public void Each_local_user_keeps_their_own_coins_and_surahs()
    {
        using var driver = new Driver();
        var nas = DatabaseManager.Instance.GetDatabaseItem(SurahPart.Nas)!;
        Assert.Equal(0, LocalUsers.SaveNewUser("Maryam", "", 3, driver.Profiles));
        // LoadGame gives the first coins to the user who is active, so it has to follow
        // SaveNewUser. Without it there would be no 200 coins to pay from.
        Game.TrainWorld.OlderMenu.MainManager2.LoadGame(200, 100, 10);
        Assert.Equal(PurchaseOutcome.Bought, SurahPurchase.UnlockSurah(true, nas));

        Assert.Equal(1, LocalUsers.SaveNewUser("Yusuf", "09120000000", 5, driver.Profiles));
        Game.TrainWorld.OlderMenu.MainManager2.LoadGame(200, 100, 10);
        Assert.False(SurahPurchase.IsBought(nas));
        Assert.Equal(200, CoinPurse.Balance);

        // Going back to user 0 finds 200 - 60 = 140, so the coins handed to the second user did
        // not refill the first purse.
        LocalUsers.Activate(0, driver.Profiles);
        Assert.True(SurahPurchase.IsBought(nas));
        Assert.Equal(140, CoinPurse.Balance);
        Assert.Equal(["Maryam", "Yusuf"], LocalUsers.All.Select(user => user.Name));
    }

    [Fact]
    public void A_new_user_takes_the_first_free_number_and_a_gap_ends_the_list()
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetInt("User0", 1);
                store.SetInt("User1", 1);
                store.SetInt("User3", 1);
            },
        });

        // A user without a name gets no number, and nothing is stored in the free place 2.
        Assert.Null(LocalUsers.SaveNewUser("", "0912", 1, driver.Profiles));
        Assert.False(Prefs.HasKey("User2"));
        Assert.Equal(2, LocalUsers.SaveNewUser("Ali", "0912", 4, driver.Profiles));
        Assert.Equal((2, 4, "0912", "Ali"), (LocalUsers.Active, Prefs.GetInt("UserImage2"), Prefs.GetString("UserPhone2"), Prefs.GetString("UserName2")));
        // With 2 filled, the list runs on to 3, which lay behind the gap until now.
        Assert.Equal([0, 1, 2, 3], LocalUsers.All.Select(user => user.Number));
        // Number 3 was taken from the start, so the next free one is 4.
        Assert.Equal(4, LocalUsers.SaveNewUser("Sara", "", 0, driver.Profiles));
    }

    /// <summary>
    /// From the last of three images, 2 + 1 wraps to 0. From the first, 0 - 1 must give 2, where
    /// the plain C# remainder would give -1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 1)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(0, -1, 3, 2)]
    public void The_avatars_wrap_around(int image, int direction, int count, int expected) =>
        Assert.Equal(expected, LocalUsers.Step(image, direction, count));
}
