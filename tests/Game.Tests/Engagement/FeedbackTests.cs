using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Feedback;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;
using Microsoft.Data.Sqlite;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class FeedbackTests : IDisposable
{
    private readonly List<string> _opened = [];
    private readonly Driver _driver;

    public FeedbackTests() => _driver = new Driver(new DriverOptions
    {
        Scene = MainMenuScene.Name,
        OwnServer = true,
        Host = host => host with { Browser = new Browser(uri => { _opened.Add(uri.AbsoluteUri); return true; }) },
        Settings = game => game with { Links = game.Links with { StorePage = "https://store.example.org/ayah-express" } },
    });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_third_return_from_another_scene_asks_a_parent_until_a_rating_was_given()
    {
        ReturnFromScenes(2);
        Assert.Null(_driver.Find<CheckParentManager>());

        ReturnFromScenes(1);
        _driver.WaitFor<CheckParentManager>().Close();
        Assert.False(UserController.Instance.IsOpen(PanelType.FeedbackPnl));

        ReturnFromScenes(3);
        _driver.PassParentGate();
        var panel = _driver.WaitFor<FeedbackController>();
        _driver.Tap("Star5");
        _driver.Tap("Ok");

        ReturnFromScenes(6);
        Assert.Null(_driver.Find<CheckParentManager>());
        Assert.Equal(5, Prefs.GetInt(FeedbackController.LastRateKey));
        Assert.Equal(["https://store.example.org/ayah-express"], _opened);
        Assert.True(panel.IsDestroyed || !panel.Active);
    }

    [Fact]
    public void Three_stars_ask_for_a_comment_four_do_not_and_every_rating_reaches_the_server_once()
    {
        var panel = Open();
        _driver.Tap("Star3");
        Assert.True(panel.ShowsComment);
        _driver.Tap("Star4");
        Assert.False(panel.ShowsComment);
        _driver.Tap("Star2");
        _driver.Tap("Comment");
        _driver.Type("More surahs, please");
        _driver.Tap("Ok");

        // Confirming again sends the typed text again with the stars once, and not the text that was sent.
        panel = Open();
        Assert.Equal(2, panel.Rating);
        _driver.Tap("Ok");
        _driver.WaitUntil(() => Comments().Count == 2);

        Assert.Equal(["More surahs, please  ||  تعداد ستاره: 2", "More surahs, please  ||  تعداد ستاره: 2"], Comments());
        Assert.Empty(_opened);
    }

    private FeedbackController Open()
    {
        UserController.Instance.OpenPopUpPanel(PanelType.FeedbackPnl);
        return _driver.WaitFor<FeedbackController>();
    }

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

    private List<string> Comments()
    {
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
