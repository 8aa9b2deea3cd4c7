/*
 * Drives the running game through its rating page to check when the page appears, what the parent
 * gate holds back, and what a rating leaves in the preferences, the server's comments table and
 * the browser. The constructor starts a driver on the main menu for each test, with its own server
 * and a browser that records addresses in a list instead of opening them. Tests reach the page by
 * opening its panel directly, by loading scenes back and forth, or by playing a game to its end. A
 * rating takes effect after the gate is passed, so the tests look at the stores on both sides of
 * that step.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Feedback;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Tests.MiniGames.Framework;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using Microsoft.Data.Sqlite;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class FeedbackTests : IDisposable
{
    private readonly List<string> _opened = [];
    private readonly Driver _driver;

    /// <summary>
    /// The store page gets a fixed address, so a test can compare the recorded link word for word.
    /// xUnit builds a new instance for each test, so preferences, server data and the list of
    /// opened addresses start afresh every time.
    /// </summary>
    public FeedbackTests() => _driver = new Driver(new DriverOptions
    {
        Scene = MainMenuScene.Name,
        OwnServer = true,
        Host = host => host with { Browser = new Browser(uri => { _opened.Add(uri.AbsoluteUri); return true; }) },
        Settings = game => game with { Links = game.Links with { StorePage = "https://store.example.org/ayah-express" } },
    });

    public void Dispose() => _driver.Dispose();

    // The page says what it asks, and the gate stands only before the sending: the phone number and the store page wait for a parent.
    [Fact]
    public void The_third_return_from_another_scene_asks_for_a_rating_until_one_was_given()
    {
        // Two returns stop one short of the page, so the single return that follows must be the
        // one that brings it.
        ReturnFromScenes(2);
        Assert.Null(_driver.Find<FeedbackController>());

        ReturnFromScenes(1);
        Assert.Null(_driver.Find<CheckParentManager>());
        _driver.Tap(_driver.WaitFor<FeedbackController>().CloseButton);
        _driver.WaitUntil(() => _driver.Find<FeedbackController>() is null);

        // Closing the page gave no rating, so three more returns must bring it again.
        ReturnFromScenes(3);
        var panel = _driver.WaitFor<FeedbackController>();
        _driver.Tap("Star5");
        _driver.Tap("Ok");
        // Five stars are picked and confirmed, but the gate is still up: neither the stored rating
        // nor the store link may exist before a parent passes it.
        Assert.False(Prefs.HasKey(FeedbackController.LastRateKey));
        Assert.Empty(_opened);
        _driver.PassParentGate();

        // Six returns are twice what brought the page before, so its absence shows that the stored
        // rating stops it and not a count that is still too low.
        ReturnFromScenes(6);
        Assert.Null(_driver.Find<FeedbackController>());
        Assert.Equal(5, Prefs.GetInt(FeedbackController.LastRateKey));
        Assert.Equal(["https://store.example.org/ayah-express"], _opened);
        // This is the panel found before the scene changes, which may have been destroyed with its
        // scene or merely hidden; both count as gone.
        Assert.True(panel.IsDestroyed || !panel.Active);
    }

    // As testers met it: a game won, replayed twice, and left from its pause panel, is the third scene since the start.
    [Fact]
    public void Home_from_the_third_round_of_a_game_brings_the_rating_page_and_not_a_bare_gate()
    {
        var game = _driver.Open(BareGame.Define(MiniGameNameEnum.FruitSlicer));
        for (var round = 0; round < 2; round++)
        {
            game.FillAndWin();
            GamePlayer.Finish(_driver);
            _driver.Tap("Restart");
            // The finished round's controller may still be found just after the tap, so the wait
            // takes a controller that differs from it. Without that test the loop could go on
            // filling a game that is already over.
            game = _driver.WaitFor<MainGameController>(next => next != game);
        }

        _driver.Tap("Pause");
        _driver.Tap("Quit");
        _driver.WaitForScene(MainMenuScene.Name);

        Assert.Equal(Strings.Get("Feedback", "Title"), _driver.WaitFor<FeedbackController>().Title.Label.Text);
        // A gate that opens late would slip past an immediate check, so a second passes before its
        // absence is asserted.
        _driver.Wait(1);
        Assert.Null(_driver.Find<CheckParentManager>());
    }

    // A child who taps the stars and sends meets the gate, and closing it sends nothing.
    [Fact]
    public void A_rating_that_the_gate_stops_is_neither_kept_nor_sent()
    {
        Open();
        _driver.Tap("Star2");
        _driver.Tap("Ok");
        _driver.Tap(_driver.WaitFor<CheckParentManager>().CloseButton);
        _driver.WaitUntil(() => _driver.Find<CheckParentManager>() is null);
        // This second gives a wrongly sent comment time to reach the server before the table is
        // found empty.
        _driver.Wait(1);

        Assert.False(Prefs.HasKey(FeedbackController.LastRateKey));
        Assert.Empty(Comments());
    }

    [Fact]
    public void Three_stars_ask_for_a_comment_four_do_not_and_every_rating_reaches_the_server_once()
    {
        // The comment box follows the stars as they change: three show it, four hide it. The test
        // then settles on two, so that there is a comment to type.
        var panel = Open();
        _driver.Tap("Star3");
        Assert.True(panel.ShowsComment);
        _driver.Tap("Star4");
        Assert.False(panel.ShowsComment);
        _driver.Tap("Star2");
        _driver.Tap("Comment");
        _driver.Type("More surahs, please");
        _driver.Tap("Ok");
        _driver.PassParentGate();

        // Confirming again sends the typed text again with the stars once, and not the text that was sent.
        panel = Open();
        // The reopened page starts from the stored rating, so Ok can be tapped without choosing
        // stars again.
        Assert.Equal(2, panel.Rating);
        _driver.Tap("Ok");
        _driver.PassParentGate();
        // Sending runs on after the gate closes. The first comment was not waited for, so the
        // count of two covers both.
        _driver.WaitUntil(() => Comments().Count == 2);

        // The server gets the typed text with the star count appended. Had the page kept the sent
        // text in place of the typed one, the second row would carry the star suffix twice.
        Assert.Equal(["More surahs, please  ||  تعداد ستاره: 2", "More surahs, please  ||  تعداد ستاره: 2"], Comments());
        // Two stars leave the store page closed, while the five stars of the first test open it.
        Assert.Empty(_opened);
    }

    private FeedbackController Open()
    {
        _driver.Pages.OpenPopUpPanel(PanelType.FeedbackPnl);
        return _driver.WaitFor<FeedbackController>();
    }

    /// <summary>
    /// One round loads the Quran player and then the main menu, so the count is the number of
    /// arrivals at the menu from another scene. Each load is waited for, because a second load must
    /// not overtake the first.
    /// </summary>
    private void ReturnFromScenes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var scene in new[] { PlayerQuranController.SceneName, MainMenuScene.Name })
            {
                _driver.Host.Scenes.Load(scene);
                _driver.WaitForScene(scene);
            }
        }
    }

    /// <summary>
    /// Reads the server's own database file, oldest comment first, so the tests see what was really
    /// stored and not what the page believes it sent.
    /// </summary>
    private List<string> Comments()
    {
        // The server has this file in use, so the connection is read-only. Without pooling,
        // disposing it closes the file at once instead of keeping a handle for later reuse.
        using var database = new SqliteConnection($"Data Source={Path.Combine(_driver.DataFolder, "accounts.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT content FROM comments ORDER BY id";
        using var rows = query.ExecuteReader();
        var comments = new List<string>();
        while (rows.Read())
        {
            comments.Add(rows.GetString(0));
        }

        return comments;
    }
}
