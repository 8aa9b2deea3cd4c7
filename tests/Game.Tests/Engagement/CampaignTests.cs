/*
 * Plays campaign videos, header buttons and pictures in a driven game and checks their timing, the
 * music volume and the links that reach the browser. Tests that need campaigns go through Start,
 * which has the fixture write its settings into the data folder before a Driver is opened on that
 * folder. The Browser callback notes each address in _opened, while the Video and Banner of
 * AdController tell what is on screen. Each test disposes its own game, after which the class
 * disposes the fixture and the folder.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Engagement.Campaigns;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class CampaignTests : IDisposable
{
    private readonly CampaignFixture _campaigns = new();
    private readonly TemporaryFolder _folder = new();
    private readonly List<Uri> _opened = [];

    public void Dispose()
    {
        _campaigns.Dispose();
        _folder.Dispose();
    }

    [FfmpegFact]
    public void The_opening_video_plays_over_the_menu_in_silence_until_it_is_skipped_after_five_seconds()
    {
        using var game = Start(SplashScene.Name);
        var video = AdController.Instance.Video;
        game.WaitUntil(() => video.IsShowing, seconds: 8);
        // The time is taken when the video appears, not when it starts to play, because the wait
        // for the skip button counts from there.
        var shown = Time.Elapsed;
        game.WaitUntil(() => video.Player.IsPlaying);
        game.WaitForScene(MainMenuScene.Name);
        // The menu has opened underneath by now and must not bring the music back while the video
        // is up.
        Assert.Equal(0, game.Sound.MusicSource.Volume);

        // Tap waits for the button to appear, so the time measured next is the moment at which
        // skipping became possible.
        game.Tap("Skip", seconds: 6);
        Assert.InRange(Time.Elapsed - shown, AdController.SkipSeconds, AdController.SkipSeconds + 0.5f);
        Assert.Equal((false, 1f), (video.IsShowing, game.Sound.MusicSource.Volume));
        Assert.Contains("clip.mp4", _campaigns.Requests);
    }

    [FfmpegFact]
    public void A_tap_on_the_video_asks_for_a_parent_before_its_link_opens()
    {
        using var game = Start(Driver.EmptyScene);
        AdController.Instance.ShowVideoAd(_campaigns.Address + "clip.mp4", CampaignFixture.Link, rewardedAd: false, null);
        game.WaitUntil(() => AdController.Instance.Video.Player.IsPlaying);
        game.Tap("Campaign video");
        // The tap alone opens nothing; the link follows only once the gate is passed, and the
        // video closes with it.
        Assert.Empty(_opened);
        game.PassParentGate();

        Assert.Equal([new Uri(CampaignFixture.Link)], _opened);
        Assert.False(AdController.Instance.Video.IsShowing);

        // The gate's own narration may still hold the music down a little.
        game.Wait(3);
        Assert.Equal(1, game.Sound.MusicSource.Volume, 0.01f);
    }

    /// <summary>
    /// A missing file fails at once and must be over within a second. A server that stalls uses up
    /// the whole PrepareTimeout, with half a second allowed on top.
    /// </summary>
    [Theory]
    [InlineData("missing.mp4", 0, 1)]
    [InlineData("silent.mp4", AdVideoController.PrepareTimeout, AdVideoController.PrepareTimeout + 0.5f)]
    public void A_video_that_does_not_come_ends_within_five_seconds_and_gives_the_music_back(string name, float least, float most)
    {
        // Only one of the two cases needs a server that stalls, so it stands apart from the
        // fixture's. Declared before the game, it is also disposed after it.
        using var silent = new LoopbackServer { Files = { ["silent.mp4"] = [0, 0] }, Faults = { ["silent.mp4"] = LoopbackServer.Fault.Stall } };
        using var game = Start(SplashScene.Name, (name == "silent.mp4" ? silent.Address : _campaigns.Address) + name);
        // The stalled video is waited for only a little, but long enough for the campaigns to come from the game's own server
        // on a busy machine: with less, the splash ended before they came, and no video was shown at all.
        game.Patience = TimeSpan.FromMilliseconds(name == "silent.mp4" ? 3_000 : 20_000);
        var video = AdController.Instance.Video;
        game.WaitUntil(() => video.IsShowing, seconds: 8);
        var shown = Time.Elapsed;
        game.WaitUntil(() => !video.IsShowing, seconds: 8);

        Assert.InRange(Time.Elapsed - shown, least, most);
        Assert.Equal(1, game.Sound.MusicSource.Volume);
    }

    [Fact]
    public void A_header_campaign_pulses_and_its_picture_leads_a_parent_to_its_link_and_closes_with_its_own_button()
    {
        using var game = Start(Driver.EmptyScene);
        // Both campaigns must be in before the menu loads, so that it finds two to make buttons
        // for.
        game.WaitUntil(() => AdConfigController.Instance is { HasDownloaded: true, AdConfigs.HeaderCampaign.Count: 2 });
        game.LoadMenu();
        var buttons = game.FindAll<KitButton>().FindAll(button => button.Name == "Header campaign");
        Assert.Equal(2, buttons.Count);
        // At rest a button has a scale of 1, so any other value at this moment shows that it is
        // pulsing.
        game.Wait(0.4f);
        Assert.All(buttons, button => Assert.NotEqual(1, button.Scale.X));

        var banner = AdController.Instance.Banner;
        game.Tap(buttons[0]);
        game.WaitUntil(() => banner.IsShowing);
        game.Tap("Campaign picture");
        game.PassParentGate();
        Assert.Equal([new Uri(CampaignFixture.Link)], _opened);
        Assert.False(banner.IsShowing);

        // The second round takes the other way out: the close button shuts the picture with no
        // gate, and the list of opened links stays at one.
        game.Tap(buttons[0]);
        game.Tap("Close campaign");
        Assert.False(banner.IsShowing);
        Assert.Single(_opened);
    }

    [Fact]
    public void With_nothing_configured_the_splash_takes_its_four_seconds_and_nothing_is_shown()
    {
        using var game = new Driver(new DriverOptions { Scene = SplashScene.Name, OwnServer = true });
        game.WaitForScene(MainMenuScene.Name);
        Assert.InRange(Time.Elapsed, 4, 4.6f);
        // Waiting past the refresh interval covers a later look for campaigns as well as the first
        // one.
        game.Wait(AdConfigController.RefreshInterval + 1);

        Assert.Equal((false, false), (AdController.Instance.Video.IsShowing, AdController.Instance.Banner.IsShowing));
        Assert.Null(game.Find<KitButton>(button => button.Name == "Header campaign"));
        Assert.Null(game.Find<CheckParentController>());
        // A game without campaigns is an ordinary set-up and not worth a warning.
        Assert.Empty(game.Log.Warnings);
    }

    /// <summary>
    /// A null list, a list with a null in it, a null "acf" and no "acf" at all are all taken as
    /// replies without campaigns; only text that is not JSON is turned down.
    /// </summary>
    [Theory]
    [InlineData("""{"acf":{"video_campaign":null,"banner_campaign":[null]}}""", true)]
    [InlineData("""{"acf":null}""", true)]
    [InlineData("""{}""", true)]
    [InlineData("""<html>""", false)]
    public void A_reply_without_its_lists_leaves_them_empty(string reply, bool isTaken)
    {
        using var game = new Driver();
        Assert.Equal(isTaken, AdConfigController.Instance.OnSuccess(reply));
        var lists = AdConfigController.Instance.AdConfigs;

        // The lists must be empty rather than null, since Concat throws on null, and the null
        // entry in the first case must have been dropped.
        Assert.Empty(lists.VideoCampaign.Concat<object>(lists.BannerCampaign).Concat(lists.HeaderCampaign).Concat(lists.RewardedVideoCampaign));
        // With nothing to choose from, both calls must return quietly and show nothing.
        AdController.Instance.ShowVideoAd();
        AdController.Instance.ShowBannerAd();
        Assert.Equal((false, false), (AdController.Instance.Video.IsShowing, AdController.Instance.Banner.IsShowing));
    }

    [Theory]
    [InlineData("missing.mp4", false)]
    [InlineData("clip.mp4", true)]
    public void A_rewarded_video_calls_back_only_when_it_has_played_to_its_end(string name, bool isCompleted)
    {
        using var game = Start(Driver.EmptyScene);
        // Without a clip there is nothing to play to its end, so that case returns early, while
        // the missing file is still tested.
        if (!_campaigns.HasClip && isCompleted)
        {
            return;
        }

        var completed = 0;
        AdController.Instance.ShowVideoAd(_campaigns.Address + name, CampaignFixture.Link, rewardedAd: true, () => completed++);
        // The short sleep after each step leaves work on other threads some real time while the
        // game's own clock is driven on.
        game.Stepped += () => Thread.Sleep(1);
        game.WaitUntil(() => !AdController.Instance.Video.IsShowing, seconds: 30);
        Assert.Null(game.Find<SceneObject>(target => target.Name == "Skip"));

        // A count rather than a flag also catches a callback that comes twice.
        Assert.Equal(isCompleted ? 1 : 0, completed);
    }

    private Driver Start(string scene, string? videoAddress = null)
    {
        // The data folder must be filled before the Driver is created, as the game opens on it
        // with a server of its own.
        _campaigns.WriteTo(_folder.Path, videoAddress);
        return new Driver(new DriverOptions
        {
            Scene = scene,
            OwnServer = true,
            DataFolder = _folder.Path,
            Host = host => host with { Browser = new Browser(address => { _opened.Add(address); return true; }) },
        });
    }
}
