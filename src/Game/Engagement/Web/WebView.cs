using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Web;

/// <summary>
/// Opens a web address, or a page shipped with the game, in the system's browser once a parent has allowed it, and says so in a
/// panel of the window. There is one such panel: opening while it is up closes it instead.
/// </summary>
public static class WebView
{
    /// <summary>The panel that is up, if any.</summary>
    public static WebViewPanel? Open => GameHost.Current.Scenes.Root.Find<WebViewPanel>();

    public static void OpenWebSite(UserController pages, SoundManager sound, string url)
    {
        if (Open is not null)
        {
            CloseWebSite();
            return;
        }

        CheckParentManager.LoadQuiz(pages, sound, () => StartWebView(url));
    }

    public static void CloseWebSite() => Open?.Parent?.Destroy();

    private static void StartWebView(string url)
    {
        var browser = GameHost.Current.Browser;
        var isOpened = url.StartsWith("http", StringComparison.Ordinal)
            ? browser.Open(url.Replace(" ", "%20", StringComparison.Ordinal))
            : ShippedPages.CopyToCache(url) is { } page && browser.OpenWritten(page);
        if (!isOpened)
        {
            Log.Warning($"The page {url} could not be opened.");
            PopupController.Show(Strings.Get("Generic", "PageFailed"));
            return;
        }

        GameHost.Current.Scenes.Current.Add(new Canvas { Order = CanvasOrder.Pages, Children = { new WebViewPanel(url) } });
    }
}
