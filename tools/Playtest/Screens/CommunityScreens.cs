using AyahExpress.Engine.Storage;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The rating panel and the seasonal scoreboard, with the event switched on in the remote configuration.</summary>
public sealed class CommunityScreens : IScreenSet
{
    public const int EventId = 7;

    private static readonly DriverOptions Event = new() { Scene = MainMenuScene.Name, Prepare = SwitchOn };

    public IEnumerable<Screen> Screens =>
    [
        new("feedback", driver => OpenFeedback(driver, "Star3")),
        new("feedback-high", driver => OpenFeedback(driver, "Star5")),
        new("scoreboard-card", _ => { }) { Options = Event with { Prepare = store => SwitchOn(store, seen: true) }, Settle = 2 },
        new("scoreboard-info", driver => driver.Wait(3)) { Options = Event },
        new("scoreboard-guest", _ => UserController.Instance.OpenPanel(PanelType.RamadanScoreboard)) { Options = Event with { OwnServer = true }, Settle = 2 },
        new("scoreboard", driver =>
        {
            driver.SignIn();
            ScoreboardApiController.Instance.SaveService.AddNewScore(12);
            driver.WaitUntil(() => !Prefs.HasKey(ScoreboardSaveService.StorageKey));
            UserController.Instance.OpenPanel(PanelType.RamadanScoreboard);
        })
        {
            Options = Event with { OwnServer = true, Prepare = store => SwitchOn(store, seen: true) },
            Settle = 2,
        },
    ];

    /// <summary>The remote configuration, as the game keeps its last copy, with the scoreboard's entry active.</summary>
    public static void SwitchOn(KeyValueStore store) => SwitchOn(store, seen: false);

    public static void SwitchOn(KeyValueStore store, bool seen)
    {
        var data = $$"""{"id":{{EventId}},"subtitle":"","description":""}""".Replace("\"", "\\\"", StringComparison.Ordinal);
        store.SetString(
            PrefsKey.AppConfigs,
            $$$"""{"acf":{"ConfigType":[{"configName":"{{{RamadanScoreboardInitializer.EntryName}}}","isConfigActive":true,"configData":"{{{data}}}"}]}}""");
        if (seen)
        {
            store.SetInt($"Ramadan-Scoreboard-Id{EventId}", 1);
        }
    }

    private static void OpenFeedback(Driver driver, string star)
    {
        UserController.Instance.OpenPopUpPanel(PanelType.FeedbackPnl);
        driver.Wait(0.5f);
        driver.Tap(star);
    }
}
