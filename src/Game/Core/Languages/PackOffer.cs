using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>A content pack that the user may download, and the words it is offered in.</summary>
public sealed record PackOffer(params string[] Labels)
{
    public string IntroTitle { get; init; } = Strings.Get("Settings", "Download_Game_Asset_Panel_Title_Text");

    public string IntroText { get; init; } = Strings.Get("Settings", "Download_Game_Asset_Panel_Text");

    public string DownloadingTitle { get; init; } = Strings.Get("Settings", "Downloading_Game_Asset_Panel_Title");

    /// <summary>Runs when this very pack is on the device, however many tries that took.</summary>
    public Action? OnDownloaded { get; init; }
}
