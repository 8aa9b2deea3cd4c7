/*
 * Tests what happens between the command line and a running game: reading options, explaining bad
 * ones, listing scenes, handing settings to the parts of the game and claiming the data folder.
 * Bad options and unusable folders both end in a `StartupException`. The tests that need a running
 * game build a driver, and the others call the launch classes directly.
 */
using AyahExpress.Desktop.Launch;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Languages;
using AyahExpress.Game.Engagement;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.Progress.Dashboard;
using AyahExpress.Game.Quran.Recordings;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Desktop;

public sealed class LaunchTests
{
    [Fact]
    public void Options_reach_the_settings()
    {
        var settings = LaunchSettings.Read(["--data", "my folder", "--language", "zh-Hans", "--surah", "87", "--scene", "MainMenu"]);

        Assert.Equal("my folder", settings.Data);
        Assert.Equal(("zh-Hans", 87, "MainMenu"), (settings.Game.Language, settings.Game.Surah, settings.Game.Scene));
    }

    /// <summary>
    /// An option is not taken as the value of the one before it, so "--data --scene" counts as a
    /// missing value. 88 is one past the highest surah allowed.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--data", "needs a value")]
    [InlineData("--data --scene", "needs a value")]
    [InlineData("--surah 88", "0 to 87")]
    [InlineData("--surah one", "'one'")]
    [InlineData("--language de", "no language de")]
    [InlineData("--scene Nowhere", "no scene Nowhere")]
    [InlineData("--server file:///etc", "http")]
    public void A_bad_option_is_explained_in_one_line(string commandLine, string explanation)
    {
        var message = Assert.Throws<StartupException>(() => LaunchSettings.Read(commandLine.Split(' '))).Message;

        // `Assert.Single` fails if the message holds a line break, so this checks both its length
        // in lines and its words.
        Assert.Contains(explanation, Assert.Single(message.Split('\n')), StringComparison.Ordinal);
    }

    [Fact]
    public void The_help_names_every_scene_that_the_game_can_open()
    {
        using var game = new Driver();

        // The empty scene belongs to the driver and not to the game, so it is left out. Both sides
        // are sorted, as only the names matter; a scene added to the game must also be added to
        // the command line's list.
        Assert.Equal(game.Host.Scenes.Names.Except([Driver.EmptyScene]).Order(), CommandLine.SceneNames.Order());
        Assert.All(CommandLine.Help.Split('\n'), line => Assert.InRange(line.Length, 0, 120));
    }

    [Fact]
    public void The_start_gives_each_floor_its_part_of_the_settings()
    {
        // Filled by the lambda when the driver builds its settings, so it can be read only after
        // the driver exists.
        GameSettings? given = null;
        using var game = new Driver(new DriverOptions
        {
            Settings = settings => given = settings with
            {
                RemoteLanguageCodes = ["ru"],
                Recitations = "recitations",
                UpdateUrl = "https://example.org/update",
                TermsOfUseUrl = "https://example.org/terms",
                PrivacyUrl = "https://example.org/privacy",
                Links = new() { Survey = "https://example.org/survey" },
            },
        });
        var host = game.Host;

        Assert.Equal("en", host.Get<LanguageSettings>().Language);
        Assert.Equal(["ru"], host.Get<LanguageSettings>().RemoteLanguageCodes);
        Assert.Equal("recitations", host.Get<RecitationSettings>().Source);
        // These three addresses lie loose in the game's settings and are gathered into one object
        // for the pages, so the expected object is put together here.
        Assert.Equal(
            new WebPageSettings { UpdateUrl = given!.UpdateUrl, TermsOfUseUrl = given.TermsOfUseUrl, PrivacyUrl = given.PrivacyUrl },
            host.Get<WebPageSettings>());
        Assert.Equal("https://example.org/survey", host.Get<DashboardSettings>().Survey);
        // These parts are passed on whole, so each is compared with the one the host holds; the
        // two lists must keep the same order.
        Assert.Equal<object>(
            [given.Backend, given.SignIn, given.Links, given.Scoreboard, given.Engagement, given.Menu, given.OlderMenu],
            [host.Get<BackendSettings>(), host.Get<SignInSettings>(), host.Get<LinkSettings>(), host.Get<ScoreboardSettings>(),
                host.Get<EngagementSettings>(), host.Get<MenuSettings>(), host.Get<OlderMenuSettings>()]);
    }

    [Fact]
    public void A_data_folder_must_be_writable_and_serves_one_game_at_a_time()
    {
        using var parent = new TemporaryFolder();
        File.WriteAllText(parent["file"], "");
        // A folder cannot be made beneath a plain file, so this fails whatever rights the user
        // has.
        Assert.Throws<StartupException>(() => new DataFolder(parent["file/data"]));

        using (new DataFolder(parent["data"]))
        {
            // The first holder is still open, so a second game on the same folder must be turned
            // away.
            Assert.Throws<StartupException>(() => new DataFolder(parent["data"]));
        }

        // Succeeds only if disposal gave up the claim, and shows that a folder which already
        // exists can be used again.
        new DataFolder(parent["data"]).Dispose();
    }
}
