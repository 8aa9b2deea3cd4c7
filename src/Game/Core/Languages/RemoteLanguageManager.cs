using AyahExpress.Engine.Content;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Core.Languages;

/// <summary>Changes to languages whose content is downloaded on demand, but only once their pack is on the device.</summary>
public static class RemoteLanguageManager
{
    public static bool IsRemote(string languageCode) => GameHost.Current.Get<LanguageSettings>().RemoteLanguageCodes.Contains(languageCode);

    /// <summary>Changes the language, or offers its pack first. Stopping the routine that awaits this withdraws the request.</summary>
    public static async Task ChangeRemoteLanguage(string languageCode, UserController pages)
    {
        if (IsRemote(languageCode) && await IsDownloadRequired(languageCode))
        {
            ElectiveAssetsDownloader.Instance.SetupPanel(new PackOffer(languageCode) { OnDownloaded = Change }, pages);
        }
        else
        {
            Change();
        }

        void Change() => ChangeLanguageController.ChangeLanguage(languageCode);
    }

    private static async Task<bool> IsDownloadRequired(string languageCode)
    {
        try
        {
            var content = GameHost.Current.Content;
            return await content.GetDownloadSize(languageCode) > 0 || !content.IsOffered(languageCode);
        }
        catch (ContentException)
        {
            // The pack cannot be taken for present. The downloader asks again, and tells the user if the server stays silent.
            return true;
        }
    }
}
