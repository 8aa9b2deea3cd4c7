using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>Applies the saved language at start-up, and changes it by starting the game's scenes afresh.</summary>
public static class ChangeLanguageController
{
    /// <summary>Selects the language of the settings, or else the saved one, or else English. Nothing is saved.</summary>
    public static void LoadSelectedLanguage()
    {
        var requested = GameHost.Current.Get<LanguageSettings>().Language is { } code ? FindOrWarn(code) : null;
        LocalizationManager.Instance.SelectedLocale = requested ?? Locale.Find(Prefs.GetString(PrefsKey.Language)) ?? Locale.Default;
    }

    public static void ChangeLanguage(string languageCode)
    {
        if (FindOrWarn(languageCode) is not { } locale)
        {
            return;
        }

        LocalizationManager.Instance.SelectedLocale = locale;
        Prefs.SetString(PrefsKey.Language, languageCode);
        Prefs.Save();
        AnalyticsManager.Instance.TriggerDesignEvent("Language:" + languageCode);
        Navigation.Restart();
    }

    private static Locale? FindOrWarn(string languageCode)
    {
        var locale = Locale.Find(languageCode);
        if (locale is null)
        {
            Log.Warning($"Language code '{languageCode}' not found.");
        }

        return locale;
    }
}
