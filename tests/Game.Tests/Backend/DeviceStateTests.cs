/*
 * Checks which stored values stay on the computer when a parent signs out, and which go with the
 * account. The first test drives the real screens: it signs in, buys two wagons, then signs out
 * and in twice and compares balance and locks each time. The second asks DeviceKeys about single
 * key names, without starting a game. SignIn needs the main menu on screen and leaves it there
 * with the navigation panel closed, so the older menu can be loaded next.
 */
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu.Pages;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Backend;

public sealed class DeviceStateTests
{
    [Fact]
    public void Wagons_bought_with_coins_and_the_balance_outlast_signing_out_and_in_as_the_same_parent_or_another()
    {
        using var driver = new Driver(new DriverOptions { OwnServer = true, Scene = MainMenuScene.Name });
        SignIn(driver, Driver.PhoneNumber);
        SurahPart[] bought = [SurahPart.Nas, SurahPart.Nasr];
        var menu = driver.LoadOlderMenu();
        foreach (var part in bought)
        {
            driver.TapPart(part);
            driver.Answer(right: true);
            driver.WaitFor<GamesPanel>();
            driver.Tap("Close");
        }

        // The two purchases take 60 and 30 coins from 200, which leaves the 110 expected again
        // after each new sign-in.
        Assert.Equal(200 - 60 - 30, CoinPurse.Balance);
        var locks = Locks();

        // The first round returns as the same parent and the second as another, so neither route
        // may reset what was bought.
        foreach (var phone in new[] { Driver.PhoneNumber, "9120000002" })
        {
            driver.Tap("Back");
            driver.WaitForScene(MainMenuScene.Name);
            driver.Tap("Parents");
            driver.PassParentGate();
            driver.Tap("SignOut");
            driver.Tap("Confirm");
            // The main menu is already showing when sign-out is confirmed, so the splash scene is
            // awaited first; otherwise the old menu could satisfy the next wait.
            driver.WaitForScene(SplashScene.Name);
            driver.WaitForScene(MainMenuScene.Name);
            Assert.False(Prefs.HasKey(PrefsKey.UserToken));
            Assert.False(Prefs.HasKey(PrefsKey.UserChildren));

            SignIn(driver, phone);
            // Locks reads this captured variable, so it must be assigned again or the comparison
            // below would look at the menu loaded before signing out.
            menu = driver.LoadOlderMenu();
            Assert.Equal(110, CoinPurse.Balance);
            Assert.True(driver.Shows("110"));
            Assert.Equal(locks, Locks());
            // The snapshot has just been found equal to the current locks, so this proves that
            // both bought wagons are open now too.
            Assert.All(bought, part => Assert.Contains((part, false), locks));
        }

        List<(SurahPart, bool)> Locks() => [.. menu.Trains.SelectMany(train => train.Wagons).Select(wagon => (wagon.Record.Part, wagon.IsLocked))];
    }

    // What no record on the server holds stays with the computer; whatever the account owns, or would send under its name, goes.
    [Theory]
    [InlineData("Coin", true)]
    [InlineData("CoinUser2", true)]
    [InlineData("UnLockSooreh3", true)]
    [InlineData("UnLockSooreh37User1", true)]
    [InlineData("0Nas", true)]
    [InlineData("User0", true)]
    [InlineData("UserName1", true)]
    [InlineData("UserPhone1", true)]
    [InlineData("UserImage1", true)]
    [InlineData("SoorehScore3", true)]
    [InlineData("SoorehScore3Achive2User1", true)]
    [InlineData("SoorehBoughtUser1", true)]
    [InlineData("PuzzleScore", true)]
    [InlineData("UnlockShipUser2", true)]
    [InlineData("orderChangeCondition", true)]
    [InlineData("Membered", true)]
    [InlineData("PhoneInsert", true)]
    [InlineData("app/SelectedLanguage", true)]
    [InlineData("MusicState", true)]
    [InlineData("OtpRequestsCount", true)]
    [InlineData("BlockUntilTime", true)]
    [InlineData("DefaultQariUser1", true)]
    [InlineData("PlayList0", true)]
    [InlineData("GuideMatchPairExecutionStatus", true)]
    [InlineData("NewRunning_BestRecord", true)]
    [InlineData("Ramadan-Scoreboard-Id7", true)]
    [InlineData("user/session_token", false)]
    [InlineData("user/user_childs", false)]
    [InlineData("user/kidIndex", false)]
    [InlineData("0_user/memorizedSurah", false)]
    [InlineData("user/queue/deletedKid", false)]
    [InlineData("user/currentChildMedalStatusUser1", false)]
    [InlineData("app/ramadan_scoreboard/score_buffer", false)]
    [InlineData("ActiveUser", false)]
    [InlineData("unlockedSurahCount", false)]
    [InlineData("UserX", false)]
    [InlineData("User01", false)]
    [InlineData("CoinUser02", false)]
    public void Each_key_belongs_to_the_device_or_to_the_account(string key, bool isDevice)
    {
        // The keys have to be declared before DeviceKeys is asked. The cases also pin down how
        // numbers are spelled: User0 and CoinUser2 belong to the device, while User01 and
        // CoinUser02, with a leading zero, do not.
        KeptKeys.Declare();
        Assert.Equal(isDevice, DeviceKeys.Contains(key));
    }

    private static void SignIn(Driver driver, string phone)
    {
        driver.Tap("Parents");
        driver.PassParentGate();
        driver.EnterPhoneAndCode(phone);
        driver.Press(Key.Escape);
        // Escape only asks the panel to close, so the wait keeps the caller's next step from
        // meeting a panel that is still open.
        driver.WaitUntil(() => !driver.Pages.IsOpen(PanelType.NavigationPanel));
    }
}
