/*
 * Sets up the screens of contacts, sharing, popups, feedback and the seasonal scoreboard, mostly
 * by preparing the store or the server's configuration before the game starts. The event is
 * switched on in two forms: SwitchOn writes the copy the game keeps in its store, and RemoteConfig
 * is what the game's own server replies. Screens with a server of their own are given both, so
 * that the two agree. The full scoreboard is filled by signing in as seven families in turn.
 */
using System.Text.Json;
using AyahExpress.Engine.Storage;
using AyahExpress.Game;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The rating panel and the seasonal scoreboard, with the event switched on in the remote configuration.</summary>
public sealed class CommunityScreens : IScreenSet
{
    /// <summary>
    /// Goes into the configuration and into the key that marks the event as seen, so the two must
    /// use the same number.
    /// </summary>
    public const int EventId = 7;

    /// <summary>
    /// SwitchOn here is the overload with the store alone, which leaves the event unseen; screens
    /// that need it seen replace Prepare.
    /// </summary>
    private static readonly DriverOptions Event = new() { Scene = MainMenuScene.Name, Prepare = SwitchOn };

    /// <summary>Every contact set, as an operator would set them.</summary>
    public static readonly LinkSettings AllLinks = new()
    {
        StorePage = "https://store.example.org/ayah-express",
        DeveloperPage = "https://store.example.org/maker",
        Survey = "https://survey.example.org/parents",
        Eitaa = "https://eitaa.example.org/maker",
        Rubika = "https://rubika.example.org/maker",
        Telegram = "https://telegram.example.org/maker",
        Aparat = "https://aparat.example.org/maker",
        YouTube = "https://youtube.example.org/maker",
        NewsChannel = "https://eitaa.example.org/news",
        SupportEitaa = "https://eitaa.example.org/support",
        SupportRubika = "https://rubika.example.org/support",
        SupportTelegram = "https://telegram.example.org/support",
        SupportWhatsApp = "https://whatsapp.example.org/support",
        SupportEmail = "support@example.org",
        SupportSms = "+98 912 000 0001",
        SupportPhone = "+98 21 0000 0000",
    };

    /// <summary>
    /// Starts from the game's own settings and replaces the links alone; a screen without these
    /// options shows the settings as they come.
    /// </summary>
    private static readonly DriverOptions Linked = new() { Settings = game => game with { Links = AllLinks } };

    public IEnumerable<Screen> Screens =>
    [
        new("settings-links", driver => driver.Pages.OpenPanel(PanelType.Settings)) { Options = Linked },
        new("contacts", driver => driver.Pages.OpenPanel(PanelType.Support)) { Options = Linked },
        new("contacts-none", driver => driver.Pages.OpenPanel(PanelType.Support)),
        new("contacts-number", driver =>
        {
            driver.Pages.OpenPanel(PanelType.Support);
            driver.Tap("Phone");
        })
        {
            Options = Linked,
        },
        new("share", driver =>
        {
            driver.Pages.OpenPanel(PanelType.Settings);
            driver.Tap("Share");
            // Sharing leads out of the game, so the parent gate has to be passed before the screen
            // is reached.
            driver.PassParentGate();
        })
        {
            Options = Linked,
        },
        new("first-start", _ => { }) { Options = new() { Scene = MainMenuScene.Name, Prepare = store => store.DeleteKey(ShowPopupOnce.ShownKey) } },
        new("online-popup", driver =>
        {
            // The first menu has asked, and heard of no popup; the next one hears of this one.
            driver.Wait(2);
            // The popup is serialized on its own and then again as a string inside the entry,
            // because configData holds JSON as text.
            var popup = JsonSerializer.Serialize(new { message = Strings.Get("Scoreboard", "Description"), buttonText = Strings.Get("Generic", "Ok") });
            // The file must be written before the menu is loaded again, since it is that load
            // which asks the server anew.
            File.WriteAllText(
                Path.Combine(driver.DataFolder, "remote-config.json"),
                JsonSerializer.Serialize(new[] { new { configName = "OnlinePopup", isConfigActive = true, configData = popup } }));
            driver.Host.Scenes.Load(MainMenuScene.Name);
            driver.WaitForScene(MainMenuScene.Name);
            driver.WaitFor<MessageDialog>(dialog => dialog.Name == "OnlinePopup");
        })
        {
            // The file above is read by the game's own server, so the screen needs one.
            Options = new() { Scene = MainMenuScene.Name, OwnServer = true },
        },
        new("feedback", driver => OpenFeedback(driver, "Star3")),
        new("feedback-high", driver => OpenFeedback(driver, "Star5")),

        // The rating sent: the parent gate comes over the page before anything leaves.
        new("feedback-gate", driver =>
        {
            OpenFeedback(driver, "Star5");
            driver.Tap("Ok");
        }),
        new("scoreboard-card", _ => { }) { Options = Event with { Prepare = store => SwitchOn(store, seen: true) }, Settle = 2 },
        new("scoreboard-info", driver => driver.Wait(3)) { Options = Event },
        new("scoreboard-guest", driver => driver.Pages.OpenPanel(PanelType.RamadanScoreboard)) { Options = Event with { OwnServer = true, RemoteConfig = RemoteConfig, Prepare = store => SwitchOn(store, seen: true) }, Settle = 2 },
        new("scoreboard", driver =>
        {
            // Seven families, the one on this machine in the fifth place.
            foreach (var (number, stars) in new[] { ("9120000002", 48), ("9120000003", 41), ("9120000004", 33), ("9120000005", 27), ("9120000006", 9), ("9120000007", 6), (Driver.PhoneNumber, 12) })
            {
                // The stars make the order 48, 41, 33, 27, 12, 9, 6, which puts this machine's 12
                // fifth. Its number comes last in the list, so that it is the family still signed
                // in when the board opens.
                driver.Await(() => ServerManager.Instance.SendOtp(reSend: false, number));
                // The local code store files codes under the full number, so 9120000002 is looked
                // up as +989120000002. The code exists only once SendOtp has been awaited.
                var code = GameSettings.Current.SignIn.LocalCodes!.Latest("+98" + number)!;
                driver.Await(() => ServerManager.Instance.Login(number, code));
                ScoreboardApiController.Instance.SaveService.AddNewScore(stars);
                // The score stays under this key until it has been sent; signing in as the next
                // family before then could mix up whose stars they are.
                driver.WaitUntil(() => !Prefs.HasKey(ScoreboardSaveService.StorageKey));
            }

            driver.Pages.OpenPanel(PanelType.RamadanScoreboard);
        })
        {
            // The stored copy has the event on from the start, and the server's reply keeps it on
            // when the game asks again.
            Options = Event with { OwnServer = true, RemoteConfig = RemoteConfig, Prepare = store => SwitchOn(store, seen: true) },
            Settle = 2,
        },
    ];

    /// <summary>The remote configuration, as the game keeps its last copy, with the scoreboard's entry active.</summary>
    public static void SwitchOn(KeyValueStore store) => SwitchOn(store, seen: false);

    /// <summary>
    /// The doubled dollar makes single braces plain text, so the data reads
    /// {"id":7,"subtitle":"","description":""}.
    /// </summary>
    public static void SwitchOn(KeyValueStore store, bool seen) => SwitchOn(store, $$"""{"id":{{EventId}},"subtitle":"","description":""}""", seen);

    /// <summary>The entry that switches the event on, as a name and its data.</summary>
    public static (string Name, string Data) ScoreboardEntry => (RamadanScoreboardInitializer.EntryName, $$"""{"id":{{EventId}}}""");

    /// <summary>The remote configuration of the game's own server, with the event on.</summary>
    public static string RemoteConfig =>
        JsonSerializer.Serialize(new[] { new { configName = ScoreboardEntry.Name, isConfigActive = true, configData = ScoreboardEntry.Data } });

    /// <summary>Switches the event on with that description.</summary>
    public static void SwitchOn(KeyValueStore store, string description, bool seen)
    {
        // The text given is the entry's whole JSON data. It goes inside a JSON string, so its
        // quotes are escaped: {"id":7} becomes {\"id\":7}.
        var data = description.Replace("\"", "\\\"", StringComparison.Ordinal);
        // Three dollars leave single and double braces as text. The stored copy nests its entries
        // under acf and ConfigType, unlike the plain list that RemoteConfig gives.
        store.SetString(
            PrefsKey.AppConfigs,
            $$$"""{"acf":{"ConfigType":[{"configName":"{{{RamadanScoreboardInitializer.EntryName}}}","isConfigActive":true,"configData":"{{{data}}}"}]}}""");
        if (seen)
        {
            // Writes the mark for this event, Ramadan-Scoreboard-Id7, so that the game starts as
            // if its introduction had been seen.
            store.SetInt($"Ramadan-Scoreboard-Id{EventId}", 1);
        }
    }

    /// <summary>
    /// Waits half a second for the popup to come in before tapping the star, whose name selects the
    /// rating, such as Star3 or Star5.
    /// </summary>
    private static void OpenFeedback(Driver driver, string star)
    {
        driver.Pages.OpenPopUpPanel(PanelType.FeedbackPnl);
        driver.Wait(0.5f);
        driver.Tap(star);
    }
}
