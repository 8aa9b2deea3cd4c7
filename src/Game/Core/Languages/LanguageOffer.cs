/*
 * Pairs the current locale with a detected one, words the question about them, and hands the
 * downloader a pack labelled with the detected locale's code.
 */
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>The proposal to move from the current language to a detected one that must be downloaded first.</summary>
public sealed record LanguageOffer(Locale Current, Locale Detected, Action OnDownloaded)
{
    private const string CurrentName = "{CurLang}";
    private const string DetectedName = "{DetectedLang}";

    /// <summary>
    /// Throws unless the template holds both placeholders; a missing translation counts as an empty
    /// text and throws too.
    /// </summary>
    public string GetPanelText()
    {
        var text = Strings.Find("Settings", "Detected_Remote_Langauge_Panel_Text") ?? "";
        return text.Contains(CurrentName) && text.Contains(DetectedName)
            ? text.Replace(CurrentName, NameOf(Current)).Replace(DetectedName, NameOf(Detected))
            : throw new InvalidOperationException("Text is not valid");
    }

    public void LaunchDownloaderPanel(UserController pages) =>
        ElectiveAssetsDownloader.Instance.SetupPanel(new PackOffer(Detected.Code) { OnDownloaded = OnDownloaded }, pages);

    /// <summary>
    /// On null, Replace simply removes the placeholder.
    /// </summary>
    private static string? NameOf(Locale locale) => Strings.Find("Languages", locale.Code);
}
