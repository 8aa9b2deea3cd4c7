/*
 * Checks the way from the splash to the menu: how long it takes, what a launch request or a remote
 * setting changes, and how a splash video delays it. Start builds a driver whose store holds the
 * remote entries, and SecondsToMenu reads the game time at which the menu appears. The plain
 * splash takes four seconds, and the other time ranges add to that. Clips come from a local server
 * and are decoded by ffmpeg, so tests that play one carry FfmpegFact.
 */
using AyahExpress.Engine.Video;
using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class StartUpTests : IDisposable
{
    private const string Video = "ActiveOpenSplashVideo";
    private const string VideoAddress = "AlternateSplashVideo";

    private readonly LoopbackServer _server = new();
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The driver is a local of each test and so is disposed before the server and folder it reads
    /// from.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_splash_takes_four_seconds_and_the_menu_opens_on_its_cards()
    {
        using var game = Start("ffmpeg", ("PrellovenSplashLogo", ""));
        Assert.NotNull(game.WaitFor<LogoMotion>().Find("Thumbnail"));
        Assert.InRange(SecondsToMenu(game), 4, 4.6f);
        // Start stores 3 as the index of the showing train, and still a fresh launch opens on the
        // cards.
        Assert.NotNull(game.Find<CardPanel>());
    }

    // Part 12 is the second wagon of the second train.
    [Theory]
    [InlineData(SplashScene.Name)]
    [InlineData(MainMenuScene.Name)]
    public void A_part_asked_for_at_launch_opens_its_wagon_once(string scene)
    {
        // Starting in the menu scene skips the splash, and the requested part must be honoured
        // there too.
        using var game = new Driver(new DriverOptions { Scene = scene, Surah = 12 });
        game.WaitForScene(MainMenuScene.Name);
        Assert.Equal((SurahPart)12, game.WaitForWagon().Part);
        Assert.Equal(12, Prefs.GetInt(PrefsKey.SurahId));

        game.Press(Key.Escape);
        Assert.Equal(SurahPart.Quraysh, game.WaitFor<Train>(train => train.Active).Wagons[0].Part);
        // Going through the splash again must not open the wagon a second time: the request is
        // used up by the first menu.
        game.Host.Scenes.Load(SplashScene.Name);
        game.WaitForScene(MainMenuScene.Name);
        game.Step();
        Assert.Null(game.Find<Train>());
    }

    [FfmpegFact]
    public void The_logos_clip_takes_the_place_of_its_still_picture()
    {
        _server.Files["logo.mp4"] = File.ReadAllBytes(FfmpegFactAttribute.GenerateClip(_folder.Path));
        using var game = new Driver(new DriverOptions
        {
            Scene = SplashScene.Name,
            Settings = settings => settings with { Menu = new MenuSettings { LogoMotionUrl = _server.Address + "logo.mp4" } },
            Prepare = store => store.SetString(PrefsKey.AppConfigs, TrainProgress.RemoteEntries(("PrellovenSplashLogo", ""))),
        });

        game.WaitFor<VideoPlayer>(player => player.IsPlaying);
        // The clip replaces the still picture but does not lengthen the splash, which still ends
        // after about four seconds.
        Assert.Null(game.WaitFor<LogoMotion>().Find("Thumbnail"));
        Assert.InRange(SecondsToMenu(game), 4, 4.6f);
    }

    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.0.0", false)]
    [InlineData("1.0", false)]
    [InlineData("soon", false)]
    public void Only_a_higher_minimum_version_opens_the_update_page(string minimum, bool opens)
    {
        // The rows are written for version 1.0, and that part is replaced by the app's own first
        // two numbers. An app at 2.3 would be tested with 2.3.1, 2.3.0 and 2.3, while "soon" stays
        // as it is and cannot be read as a version.
        using var game = Start("ffmpeg", (ForceUpdate.ConfigKey, minimum.Replace("1.0", ForceUpdate.AppVersion.ToString(2))));
        SecondsToMenu(game);
        // The page gets time to open after the menu, which also gives the rows that expect no page
        // something to prove.
        game.Wait(1.2f);
        Assert.Equal(opens, game.Pages.IsOpen(PanelType.ForceUpdate));
    }

    /// <summary>
    /// Three kinds of failure: a file the server does not have, an address that is not on the web,
    /// and a decoder that cannot be started.
    /// </summary>
    [Theory]
    [InlineData("missing.mp4", "ffmpeg")]
    [InlineData("file:///etc/passwd", "ffmpeg")]
    [InlineData("clip.mp4", "no-such-program")]
    public void A_video_that_cannot_play_ends_the_splash_at_once(string address, string ffmpeg)
    {
        // A plain name is joined to the server's address, whereas the full file address replaces
        // it.
        using var game = Start(ffmpeg, (Video, ""), (VideoAddress, new Uri(new Uri(_server.Address), address).ToString()));
        Assert.InRange(SecondsToMenu(game), 4, 5);
    }

    /// <summary>
    /// The splash's four seconds and ten seconds of waiting for the stalled clip give the 14 below.
    /// The update page must still open within a second after that.
    /// </summary>
    [FfmpegFact]
    public void A_silent_server_costs_ten_seconds_and_the_update_page_still_comes()
    {
        (_server.Files["clip.mp4"], _server.Faults["clip.mp4"]) = ([0, 0], LoopbackServer.Fault.Stall);
        using var game = Start("ffmpeg", (Video, ""), (VideoAddress, _server.Address + "clip.mp4"), (ForceUpdate.ConfigKey, "99.0"));
        game.Patience = TimeSpan.FromMilliseconds(100);
        Assert.InRange(SecondsToMenu(game), 14, 14.7f);
        game.WaitUntil(() => game.Pages.IsOpen(PanelType.ForceUpdate), seconds: 1);
    }

    [FfmpegFact]
    public void A_video_holds_the_menu_back_until_it_ends_or_is_skipped_after_twenty_seconds()
    {
        _server.Files["clip.mp4"] = File.ReadAllBytes(FfmpegFactAttribute.GenerateClip(_folder.Path));
        (string, string)[] entries = [(Video, ""), (VideoAddress, _server.Address + "clip.mp4")];
        using (var game = Start("ffmpeg", entries))
        {
            game.WaitFor<VideoPlayer>(player => player.IsPlaying);
            // Game frames run faster than real time, while the decoder needs real time. The short
            // sleep in each frame keeps the two closer together.
            game.Stepped += () => Thread.Sleep(2);
            // The lower bound of 5 lies above the 4.6 that a splash without video may take, so the
            // video must have held the menu back.
            Assert.InRange(SecondsToMenu(game), 5, 20);
        }

        // A player plays from the moment it is asked to, but knows its length only once the clip has opened, which takes the
        // decoder's own time, however quickly the game's frames come.
        using var paused = Start("ffmpeg", entries);
        paused.Stepped += () => Thread.Sleep(2);
        // Waiting for a known length matters: with a count of 0 the seek check below would compare
        // 0 with 0.
        var player = paused.WaitFor<VideoPlayer>(player => player.IsPlaying && player.FrameCount > 0);
        paused.Tap("Pause");
        // A tap lands in the middle of the bar, which asks for half the clip. The player is
        // paused, so the frame stays there to be compared.
        paused.Tap(paused.WaitFor<VideoManager>().SeekBar);
        Assert.Equal(player.FrameCount / 2, player.Frame);
        // The paused clip cannot end by itself, so skipping is the only way on. The button comes
        // after twenty seconds, hence a wait of up to 25, and with the splash's four the menu
        // opens at about 24.
        paused.Tap("Skip", seconds: 25);
        Assert.InRange(SecondsToMenu(paused), 24, 24.8f);
    }

    /// <summary>
    /// The store is filled before the game starts, so the splash sees the remote entries from its
    /// first frame.
    /// </summary>
    private static Driver Start(string ffmpeg, params (string Name, string Data)[] entries) => new(new DriverOptions
    {
        Scene = SplashScene.Name,
        Host = host => host with { FfmpegProgram = ffmpeg },
        Prepare = store =>
        {
            store.SetString(PrefsKey.AppConfigs, TrainProgress.RemoteEntries(entries));
            store.SetInt(MenuKeys.ShowingTrainIndex, 3);
        },
    });

    /// <summary>
    /// Returns the time since the run began, not since this call, so waiting for something else
    /// beforehand does not shorten the result.
    /// </summary>
    private static float SecondsToMenu(Driver game)
    {
        game.WaitForScene(MainMenuScene.Name);
        return Time.Elapsed;
    }
}
