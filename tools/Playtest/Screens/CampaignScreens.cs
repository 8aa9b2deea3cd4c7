/*
 * Sets up the screens of the house campaigns, a web page opened from the game and a wagon with
 * media. Remote data is put in place before the menu loads, so that the menu comes up with it;
 * Receive does this for campaigns and waits until they are downloaded.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Engagement.Campaigns;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The house campaigns over the menu, the panel of a page that opened in the browser, and a wagon's media page.</summary>
public sealed class CampaignScreens : IScreenSet
{
    /// <summary>
    /// Made when a campaign screen first asks for it, then shared by the others.
    /// </summary>
    private static readonly Lazy<CampaignFixture> Campaigns = new(() => new CampaignFixture());

    private static readonly DriverOptions WithBrowser = new() { Host = host => host with { Browser = new Browser(_ => true) } };

    public IEnumerable<Screen> Screens =>
    [
        new("campaign-video", driver =>
        {
            Receive(driver);
            driver.LoadMenu();
            AdController.Instance.ShowVideoAd();
            // Ends as soon as the skip button appears, within 7 seconds; the short settle then
            // keeps the picture close to that moment.
            driver.WaitFor<PillButton>(button => button.Name == "Skip", seconds: 7);
        }) { Settle = 0.2f },
        new("campaign-header", driver =>
        {
            Receive(driver);
            driver.LoadMenu();
        }),
        new("campaign-banner", driver =>
        {
            Receive(driver);
            driver.LoadMenu();
            driver.Tap("Header campaign");
        }),
        new("web-page", driver =>
        {
            driver.LoadMenu();
            WebView.OpenWebSite(driver.Pages, driver.Sound, "https://example.org/stories-for-children");
            driver.PassParentGate();
        }) { Options = WithBrowser },
        new("wagon-media", driver =>
        {
            AppConfigs.Instance.Apply(TrainProgress.RemoteEntries(
                (SurahMediaController.ConfigName, """{"items":[{"suraName":0,"mediaUrl":"https://example.org/tohid"}]}""")));
            driver.LoadMenu();
            driver.OpenWagon(SurahPart.Tohid);
        }),
    ];

    private static void Receive(Driver driver)
    {
        // The reply only starts the download, so the wait is needed before a menu or video can
        // show the campaign.
        AdConfigController.Instance.OnSuccess(Campaigns.Value.Reply());
        driver.WaitUntil(() => AdConfigController.Instance.HasDownloaded);
    }
}
