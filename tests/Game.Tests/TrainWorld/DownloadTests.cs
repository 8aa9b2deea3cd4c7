/*
 * Checks how game assets are downloaded, retried and shown, against a loopback content server
 * owned by each test. Tests offer packs, set a fault for the game pack, and then work the download
 * page while watching both the screen and the server's request list. The bar's arithmetic is
 * tested directly, without a game.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Pages;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class DownloadTests : MenuTest
{
    private const string GamePack = "games/MatchPair.bin";

    private readonly ContentServer _server = new();

    protected override DriverOptions Options => new() { Host = host => host with { ContentServer = _server.Address } };

    public override void Dispose()
    {
        // The game goes first, so it is no longer running when the server it downloads from is
        // closed.
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Badges_lead_to_a_download_that_reports_failure_and_can_be_tried_again()
    {
        _server.Offer("Tohid_Qari1_0.bin", new byte[1 << 20]);
        // One byte under 2 MB must be shown as "2 MB". Counting the Tohid pack as well would give
        // about 3 MB, so the size covers the games alone.
        _server.Offer(GamePack, new byte[(2 << 20) - 1], "games");
        _server.Faults[GamePack] = LoopbackServer.Fault.Cut;
        Game.LoadMenu();
        var train = Game.OpenTrain(0);
        Game.WaitFor<DownloadBadge>(badge => badge.NeedToBeDownloaded);
        Game.TapInWorld(train.Wagons[0]);
        Game.WaitUntil(() => Game.Shows("Download size: 2 MB"));

        Game.TapText("Download");
        // Asks again right after the tap; the single request for the pack shows that the two calls
        // share one download.
        GroupsDownload.Instance.DownloadAllGroupsContent();
        Game.WaitUntil(() => Game.Shows(Strings.Get("Settings", "Failed_Download_Asset")));
        Assert.Single(_server.Requests, GamePack);
        Game.Press(Key.Escape);

        var window = Game.OpenWagon(SurahPart.Tohid).Windows[0];
        Game.Tap(window);
        _server.Faults.Clear();
        Game.TapText("Download");
        Game.WaitUntil(() => Game.Shows("Download finished!"));
        Game.Press(Key.Escape);
        Game.Tap(window);
        Game.WaitForScene("MatchPair");
    }

    [Fact]
    public void A_download_outlives_the_menu_and_is_not_started_twice()
    {
        _server.Offer(GamePack, new byte[1 << 20], "games");
        _server.Faults[GamePack] = LoopbackServer.Fault.Stall;
        Game.LoadMenu();
        Game.Pages.OpenPanel(PanelType.DownloadingGameAssets);
        Game.Patience = TimeSpan.FromMilliseconds(20);
        Game.TapText("Download");
        // Reloading the menu before the server has seen the request would not prove that a running
        // download survives it.
        Game.WaitUntil(() => _server.Requests.Contains(GamePack));

        Game.LoadMenu();
        Game.Pages.OpenPanel(PanelType.DownloadingGameAssets);
        Game.Step(2);
        Assert.False(Game.WaitFor<GameAssetsDownloader>().Find<PillButton>()!.Interactable);
    }

    /// <summary>
    /// The three cases fit two straight lines: up to 0.96 the fill is fraction × 0.2 / 0.96, so 0.5
    /// gives 0.1042; the last 0.04 covers the remaining 0.8, so 0.98 gives 0.2 + 0.4 = 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.1042f)]
    [InlineData(0.96f, 0.2f)]
    [InlineData(0.98f, 0.6f)]
    public void The_bar_keeps_most_of_its_length_for_the_end(float fraction, float fill) =>
        Assert.Equal(fill, GameAssetsDownloader.FillFor(fraction), 0.001f);
}
