/*
 * Checks how AdsManager, the controllers it keeps per placement, AdsPlatformDisplay and the
 * opening ad behave with and without an ad network. FakeNetwork raises its events only when a test
 * calls Load, Fail or Close, so the test sets the order of the news, and its Prepared and Shown
 * lists hold what the game asked for. A test that wants this network assigns it to
 * AdsManager.Instance before any ad is shown; the first test leaves it out to see the failure.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Engagement.Ads;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class AdsTests : IDisposable
{
    private readonly Driver _game = new();
    private readonly FakeNetwork _network = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_a_network_a_rewarded_ad_fails_a_frame_later_every_time_and_never_rewards()
    {
        var (rewards, ad) = (0, new Advertisement { PlacementId = "p", Type = AdsType.VideoRewarded });
        var manager = AdsManager.Instance;
        for (var show = 0; show < 3; show++)
        {
            // Both callbacks raise the same counter, so the zero at the end rules out the reward
            // as well as the other callback.
            manager.ShowAd(ad, () => rewards++, () => rewards++);
            var video = manager.GetController<NetworkRewardedVideo>("p");
            // In the second and third round this also proves that a new show clears the error of
            // the one before.
            Assert.False(video.GetStatus(AdsStatusType.HasError));
            _game.Step(2);
            Assert.True(video.GetStatus(AdsStatusType.HasError));
            Assert.False(video.GetStatus(AdsStatusType.IsPending));
        }

        _game.Wait(2);
        Assert.Equal(0, rewards);
        // Three shows of one placement share a single controller.
        Assert.Single(manager.Controllers);
    }

    [Fact]
    public void Each_show_has_its_own_callbacks_and_hears_only_its_own_placement_once()
    {
        AdsManager.Instance.Network = _network;
        var heard = new List<string>();
        var first = new Advertisement { PlacementId = "first", Type = AdsType.VideoRewarded };
        var other = new Advertisement { PlacementId = "other", Type = AdsType.VideoRewarded };
        AdsManager.Instance.ShowAd(other, () => heard.Add("other"));
        // This show is still waiting when the next one for the same placement replaces its
        // callbacks, so "stale" must never be heard.
        AdsManager.Instance.ShowAd(first, () => heard.Add("stale"));
        AdsManager.Instance.ShowAd(first, () => heard.Add("rewarded"), () => heard.Add("closed early"));

        _network.Load("first");
        _game.Wait(1);
        // Two shows were asked for, but the network is told to show the placement once.
        Assert.Equal(["first"], _network.Shown);
        _network.Close("first", reward: true);
        // The show has already ended with its reward, so this second closing must not reach the
        // "closed early" callback.
        _network.Close("first", reward: false);
        Assert.Equal(["rewarded"], heard);
        Assert.Equal(2, AdsManager.Instance.Controllers.Count);
    }

    [Fact]
    public void An_error_ends_the_wait_so_that_a_later_show_waits_again()
    {
        AdsManager.Instance.Network = _network;
        var ad = new Advertisement { PlacementId = "p", Type = AdsType.VideoRewarded };
        AdsManager.Instance.ShowAd(ad);
        _network.Fail("p");
        // Had the error left the first wait standing, this show might not start one of its own,
        // and the load that follows would then show nothing.
        AdsManager.Instance.ShowAd(ad);
        _network.Load("p");
        _game.Wait(1);

        Assert.Equal(["p"], _network.Shown);
    }

    [Fact]
    public void A_display_shows_its_ads_in_turn_and_gives_up_on_an_entry_that_never_comes()
    {
        AdsManager.Instance.Network = _network;
        // The entries cover three ads, a list that is null and a text that is empty; "Missing" is
        // not sent at all.
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries(("Turns", Ads("a", "b", "c")), ("Empty", """{"advertisements":null}"""), ("Blank", "")));
        var serial = Display("Turns", DisplayAdsType.Serial);
        var empty = Display("Empty", DisplayAdsType.Fix);
        var missing = Display("Missing", DisplayAdsType.Fix);
        var blank = Display("Blank", DisplayAdsType.Fix);
        // The displays need this time to find their entry or to give up on it.
        _game.Wait(3);

        // Five calls over three ads run past the end of the list and start again at "a".
        Assert.Equal(["a", "b", "c", "a", "b"], Enumerable.Range(0, 5).Select(_ => serial.GetAdvertisement()!.PlacementId));
        // A null list still counts as a configuration, only one without an ad, whereas the empty
        // text below counts as none.
        Assert.Equal((true, null), (empty.HasConfig, empty.GetAdvertisement()));
        Assert.Equal((false, false, false), (missing.HasConfig, missing.Enabled, blank.HasConfig));
        // A display that gave up must ask nothing of the network, even when it is told to show its
        // ad.
        missing.ShowAd();
        Assert.Empty(_network.Prepared);
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("2", 2)]
    public void The_opening_ad_comes_on_the_return_to_the_menu_after_every_third_game_or_as_often_as_its_data_says(string data, int games)
    {
        var entry = System.Text.Json.JsonSerializer.Serialize(new { advertisements = new[] { new { placementId = "opening", type = 2, data } } });
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries((AdsOpeningScenesController.ConfigName, entry)));
        AdsManager.Instance.Network = _network;
        // An empty scene is enough, since only the coming and going of a game matters here.
        _game.Host.Scenes.Register("Game", _ => { });
        _game.Wait(0.5f);
        // The test's own first scene is the first of the games.
        List<string> visits = [SplashScene.Name, MainMenuScene.Name];
        // With 3 games the loop runs once and adds the second game; with 2 it adds nothing. The
        // closing "Game" and menu below make up the last game in both cases.
        for (var game = 2; game < games; game++)
        {
            visits.AddRange(["Game", SplashScene.Name, MainMenuScene.Name]);
        }

        foreach (var scene in visits.Concat(["Game", MainMenuScene.Name]))
        {
            // Checked before each load, this covers every step up to the last game; only the final
            // return to the menu may prepare the ad.
            Assert.Empty(_network.Prepared);
            _game.Host.Scenes.Load(scene);
            _game.WaitForScene(scene);
        }

        // Distinct allows the same placement to be prepared more than once.
        Assert.Equal(["opening"], _network.Prepared.Distinct());
    }

    private static string Ads(params string[] placements) =>
        System.Text.Json.JsonSerializer.Serialize(new { advertisements = placements.Select(id => new { placementId = id, type = 2 }) });

    private AdsPlatformDisplay Display(string configName, DisplayAdsType type) =>
        _game.Host.Scenes.Persistent.Add(new SceneObject()).AddBehaviour(new AdsPlatformDisplay { ConfigName = configName, DisplayType = type });

    /// <summary>An ad network whose news the test gives.</summary>
    private sealed class FakeNetwork : IAdNetwork
    {
        private readonly HashSet<string> _loaded = [];

        public event Action<string, string>? Failed;

        public event Action<string>? Loaded;

        public event Action<string, bool?>? Closed;

        public List<string> Prepared { get; } = [];

        public List<string> Shown { get; } = [];

        public void Configure(string appId)
        {
        }

        public void Prepare(AdsType kind, string placementId) => Prepared.Add(placementId);

        public bool IsLoaded(string placementId) => _loaded.Contains(placementId);

        public void Show(string placementId) => Shown.Add(placementId);

        public void Load(string placementId)
        {
            // The placement is marked before the event is raised, so a listener that asks IsLoaded
            // at once gets true.
            _loaded.Add(placementId);
            Loaded?.Invoke(placementId);
        }

        public void Fail(string placementId) => Failed?.Invoke(placementId, "no fill");

        public void Close(string placementId, bool? reward) => Closed?.Invoke(placementId, reward);
    }
}
