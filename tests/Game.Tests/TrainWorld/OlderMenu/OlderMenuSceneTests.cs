/*
 * Plays the older menu as a user would: buying a surah through the quiz, coming back from a game,
 * switching local users and changing settings. Each test creates its own driver and loads the
 * scene, then checks the screen together with the stored coins, locks and preferences. A surah
 * costs 60 coins and a new player has 200, which explains the balances used throughout.
 */
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Game.TrainWorld.OlderMenu.Pages;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld.OlderMenu;

public sealed class OlderMenuSceneTests
{
    [Fact]
    public void A_new_player_buys_a_surah_after_the_quiz_plays_its_game_and_comes_back_to_its_games_and_a_medal()
    {
        using var driver = new Driver();
        var menu = driver.LoadOlderMenu();
        Assert.True(driver.Shows("200"));

        driver.TapPart(SurahPart.Nas);
        // A wrong answer costs nothing and does not end the attempt: after Ok the quiz can be
        // answered again.
        driver.Answer(right: false);
        driver.Tap("Ok");
        Assert.Equal(200, CoinPurse.Balance);
        driver.Answer(right: true);

        var games = driver.WaitFor<GamesPanel>();
        Assert.Equal(140, CoinPurse.Balance);
        Assert.False(menu.CurrentTrain.Wagons.Single(wagon => wagon.Record.Part == SurahPart.Nas).IsLocked);
        Assert.Equal((int)SurahPart.Nas, Prefs.GetInt(PrefsKey.SurahId));

        // The panel appears before its buttons are ready, so an earlier tap could be lost.
        driver.WaitUntil(() => games.Buttons.All(button => button.IsReady));
        driver.Tap("MatchPair");
        driver.WaitForScene("MatchPair");

        // A win in the part, and the way home from the game.
        Prefs.SetInt("SoorehScore3", 1);
        // Going home from the game returns to this scene, not the main menu, and opens both the
        // part's games and the medal just earned.
        SceneController.GotoMainMenu(driver.Pages);
        driver.WaitForScene(OlderMenuScene.Name);
        driver.WaitFor<GamesPanel>();
        driver.WaitFor<AchievementWinDialog>();
        Assert.True(Prefs.HasKey("SoorehScore3Achive2"));
        // A score of 1 reaches the first goal only, whose 20 coins are added to the 140 left after
        // the purchase.
        Assert.Equal(160, CoinPurse.Balance);
        Assert.Equal(0, Prefs.GetInt("BackFromGame"));

        // The medal's dialog is closed before the games panel, and only then is the scene's own
        // way back used.
        driver.Tap("Ok");
        driver.Tap("Close");
        driver.Tap("Back");
        driver.WaitForScene(MainMenuScene.Name);
        // Leaving by Back must also reset the return scene, or a later game would lead back to the
        // older menu.
        Assert.Equal(Navigation.MainMenu, Navigation.ReturnScene);
    }

    [Fact]
    public void Too_few_coins_show_their_page_and_leave_the_surah_shut()
    {
        // One coin short of the price, so the right answer alone must not open the surah.
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt("Coin", 59) });
        var menu = driver.LoadOlderMenu();
        driver.TapPart(SurahPart.Nas);
        driver.Answer(right: true);

        driver.WaitUntil(() => driver.Find<MessageOlderDialog>(page => page.Name == "NotEnoughCoin") is not null);
        Assert.Equal(59, CoinPurse.Balance);
        Assert.True(menu.CurrentTrain.Wagons.Single(wagon => wagon.Record.Part == SurahPart.Nas).IsLocked);
        Assert.Null(driver.Find<GamesPanel>());
    }

    [Fact]
    public void Two_local_users_each_keep_their_own_coins_and_surahs()
    {
        using var driver = new Driver();
        var menu = driver.LoadOlderMenu();
        AddUser(driver, "Maryam");
        driver.TapPart(SurahPart.Nas);
        driver.Answer(right: true);
        driver.Tap("Close");

        AddUser(driver, "Yusuf");
        // The second user becomes active at once as number 1 with a fresh 200 coins, and the first
        // user's purchase does not show.
        Assert.Equal((1, 200), (LocalUsers.Active, CoinPurse.Balance));
        Assert.True(Nas().IsLocked);

        driver.Tap("Users");
        driver.Tap("UserObj0");
        // The users page must be gone before the balance and the train are read.
        driver.WaitUntil(() => menu.Page is null);
        Assert.Equal((0, 140), (LocalUsers.Active, CoinPurse.Balance));
        Assert.False(Nas().IsLocked);
        Assert.True(driver.Shows("140"));

        // Looks the wagon up at each call, so it reads the train that is current after a switch of
        // user.
        Game.TrainWorld.OlderMenu.Trains.OlderWagon Nas() => menu.CurrentTrain.Wagons.Single(wagon => wagon.Record.Part == SurahPart.Nas);
    }

    [Fact]
    public void The_settings_switch_the_games_music_and_close_with_a_tap_beside_them()
    {
        using var driver = new Driver();
        driver.LoadOlderMenu();
        driver.Tap("Settings");
        var settings = driver.WaitFor<OlderSettingsDialog>();
        driver.Tap("musicButton");
        Assert.Equal(0, Prefs.GetInt(PrefsKey.MusicState));

        var middle = Pointer.MiddleOf(settings.Frame);
        // A point 300 to the right is still within the frame, 500 is outside it. The half second
        // gives a wrong closing time to happen before the check.
        driver.TapAt(middle + new Vector2(300, 0));
        driver.Wait(0.5f);
        Assert.False(settings.IsDestroyed);
        driver.TapAt(middle + new Vector2(500, 0));
        driver.WaitUntil(() => settings.IsDestroyed);
    }

    private static void AddUser(Driver driver, string name)
    {
        driver.Tap("Users");
        driver.Tap("NewUser");
        driver.Tap("UserName");
        driver.Type(name);
        driver.Tap("Save");
        // Waits for the editor and the list behind it to go, so the caller's next tap reaches the
        // menu.
        driver.WaitUntil(() => driver.Find<UserEditorDialog>() is null && driver.Find<UsersDialog>() is null);
    }
}
