/*
 * Shows the language page, the offer of another language and the pack download in its stages. The
 * download screens build on one another: OfferPack sets up the panel, and DownloadPack calls it
 * before tapping the button. The failing one takes the same steps, but with a content server that
 * cannot be reached, and so expects a warning.
 */
using AyahExpress.Game.Core.Languages;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The language page, the offer of a detected language and the pack downloader.</summary>
public sealed class LanguageScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        new("language-page", driver => driver.Pages.OpenPanel(PanelType.ChangeLanguage)),
        new("language-offer", OfferRussian),
        new("language-pack", OfferPack),
        new("language-pack-done", DownloadPack),
        new("language-pack-failed", DownloadPack)
        {
            Options = new DriverOptions { Host = host => host with { ContentServer = "http://127.0.0.1:1" } },
            ExpectedWarnings = ["The catalogue cannot be fetched"],
        },
    ];

    private static void OfferRussian(Driver driver)
    {
        // The offer is handed to its page before the page opens. Its callback does nothing, as no
        // answer is given here.
        var offer = new LanguageOffer(LocalizationManager.Instance.SelectedLocale, Locale.Find("ru")!, () => { });
        driver.Pages.Page<LanguageOfferPage>(PanelType.DetectedRemoteLanguage).Present(offer);
        driver.Pages.OpenPanel(PanelType.DetectedRemoteLanguage);
    }

    // An empty pack arrives without a content server.
    private static void OfferPack(Driver driver) => ElectiveAssetsDownloader.Instance.SetupPanel(new PackOffer(), driver.Pages);

    private static void DownloadPack(Driver driver)
    {
        OfferPack(driver);
        driver.Wait(0.5f);
        driver.Tap("Download");
    }
}
