/*
 * Downloads language packs from a content server run by the test and checks when the chosen
 * language is saved. Choose opens the language panel and taps a button; the download page and the
 * downloader then do the rest, and Saved shows the result. The rule throughout is that a language
 * is set only once its pack is complete and was the one asked for. The game starts lazily, so a
 * test can alter the server's files before it.
 */
using AyahExpress.Game.Core.Languages;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class LanguagePackTests : IDisposable
{
    private const string PersianFile = "narration/fa/Story.bin";

    private readonly ContentServer _server = new();
    private readonly DriverOptions _options;
    private Driver? _driver;

    public LanguagePackTests()
    {
        // One byte short of 2 MB, to show that the size is rounded down: the page must say 1MB.
        _server.Offer(PersianFile, new byte[(2 << 20) - 1], "narration", "fa");
        _server.Offer("ru.json", """{ "Generic": { "Ok": "Ладно" } }"""u8.ToArray(), "strings", "ru");
        // No language is set at first, and the Tehran time zone lets the game detect Persian.
        // Spanish is on the list of remote languages although the server offers no pack for it.
        _options = new DriverOptions
        {
            Language = null,
            Zone = TimeZoneInfo.CreateCustomTimeZone("Tehran", TimeSpan.FromHours(3.5), null, null),
            Settings = settings => settings with { RemoteLanguageCodes = ["fa", "ru", "es"] },
            Host = host => host with { ContentServer = _server.Address },
        };
    }

    private static string Saved => Prefs.GetString(PrefsKey.Language);

    private static ElectiveAssetsDownloader Downloader => ElectiveAssetsDownloader.Instance;

    /// <summary>
    /// Started on first use and then kept. Saved and Downloader read the current game, so a test
    /// has to touch Game before them.
    /// </summary>
    private Driver Game => _driver ??= new Driver(_options);

    public void Dispose()
    {
        // The game goes first, while the server it may still be talking to exists; a test that
        // never started one has nothing to dispose.
        _driver?.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_language_is_set_after_its_download_and_from_then_on_at_once()
    {
        Choose("fa");
        Game.WaitUntil(() => Game.Shows("1MB"));
        Assert.Empty(Saved);
        Game.Tap("Download");
        Game.WaitForScene("Splash");
        Assert.Equal("fa", Saved);

        Game.Restart(_options);
        Choose("en");
        Game.WaitForScene("Splash");
        // With nothing left on the server, choosing Persian again can only succeed from the files
        // already on the device.
        _server.Files.Clear();
        Game.Restart(_options);
        Choose("fa");
        Game.WaitForScene("Splash");
        Assert.Equal("fa", Saved);
    }

    /// <summary>
    /// Covers a damaged file, a missing one and a missing catalogue. In each case the failure page
    /// must offer a retry that works once the file is back.
    /// </summary>
    [Theory]
    [InlineData(PersianFile, true)]
    [InlineData(PersianFile, false)]
    [InlineData("catalogue.json", false)]
    public void A_corrupt_or_missing_file_sets_no_language_but_a_successful_retry_does(string path, bool isCorrupt)
    {
        _server.Files.Remove(path, out var whole);
        if (isCorrupt)
        {
            // Only the first byte changes and the length stays the same, so comparing sizes would
            // not notice it.
            _server.Files[path] = [1, .. whole![1..]];
        }

        Choose("fa");
        Game.Tap("Download");
        Game.WaitUntil(() => Game.Shows(Strings.Get("Settings", "Failed_Download_Asset")));
        // Gives a late success the time to show itself before the language is checked.
        Game.Wait(2);
        Assert.Empty(Saved);

        _server.Files[path] = whole!;
        Game.Tap("TryAgain");
        Game.WaitUntil(() => Saved == "fa");
    }

    [Fact]
    public void A_pack_brings_its_texts_and_one_that_the_server_does_not_list_sets_no_language()
    {
        // The game lists Spanish but the server's catalogue does not, so the download fails
        // instead of setting a language without texts.
        Choose("es");
        Game.Tap("Download");
        Game.WaitUntil(() => Downloader.State == DownloadState.DownloadFailed);
        Assert.Empty(Saved);

        Choose("ru");
        Game.Tap("Download");
        Game.WaitUntil(() => Saved == "ru");
        Assert.Equal("Ладно", Strings.Get("Generic", "Ok"));
    }

    [Fact]
    public void A_withdrawn_request_sets_nothing_and_neither_does_the_end_of_another_pack()
    {
        Choose("fa");
        // Closed before a frame has passed, while the size is still being asked for; the answer
        // must not open the download page afterwards.
        Game.Pages.ClosePanel(PanelType.ChangeLanguage);
        Game.Wait(1);
        Assert.Null(Game.Find<PackDownloadPage>());

        var outcomes = new List<bool>();
        Downloader.OnDownloadHasFinished += outcomes.Add;
        Choose("fa");
        Game.WaitFor<PackDownloadPage>();
        Downloader.DownloadAssets();
        // Setting up another pack ends the Persian download with false. The Russian one then
        // finishes with true, but nobody chose it in the panel, so nothing may be saved.
        Downloader.SetupPanel(new PackOffer("ru"), Game.Pages);
        Game.Tap("Download");
        Game.Wait(2);

        Assert.Equal([false, true], outcomes);
        Assert.Empty(Saved);
    }

    [Fact]
    public void A_detected_language_is_offered_on_the_first_menu_and_its_popup_can_be_closed_and_opened_again()
    {
        Game.Host.Scenes.Load("Splash");
        Game.Wait(0.5f);
        // An exam scene must not bring up the offer; only the menu does.
        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(SceneType.Exam));
        Assert.Null(Game.Find<LanguageOfferPage>());

        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(SceneType.Menu));
        Assert.True(Game.Shows("The game is in English now. Would you like to download Persian"));
        Game.Tap("AcceptLanguage");
        Game.Wait(0.4f);
        Game.Press(Key.Escape);
        // Closing the popup resets the downloader, without which the second tap could not set it
        // up again.
        Assert.Equal((DownloadState.NotSetuped, ""), (Downloader.State, Saved));

        Game.Tap("AcceptLanguage");
        Game.Tap("Download");
        Game.WaitUntil(() => Saved == "fa");
    }

    // The click lands without a frame passing, so that a test can still act while the size is being asked for.
    private void Choose(string code)
    {
        Game.Step();
        Game.Pages.OpenPanel(PanelType.ChangeLanguage);
        Game.WaitFor<LanguageButton>(button => button.Name == code).OnTap();
    }
}
