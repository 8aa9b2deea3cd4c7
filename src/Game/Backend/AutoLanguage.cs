using AyahExpress.Game.Core.Languages;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Localisation.Choice;

namespace AyahExpress.Game.Backend;

/// <summary>Until a language has been chosen, each splash picks one from the country, or has it offered on the first menu.</summary>
public sealed class AutoLanguage(UserController pages) : Behaviour
{
    // Long enough to see that the download has completed.
    private const float DelayChangeRemoteLanguage = 1;

    private LanguageOffer? _offer;

    private static bool IsChosen => Prefs.HasKey(PrefsKey.Language) || GameHost.Current.Get<LanguageSettings>().Language is not null;

    protected override void Awake()
    {
        GameHost.Current.Scenes.SceneLoaded += OnSceneLoaded;
        SceneEvents.Instance.OnSceneInitialize += OnSceneInitialize;
    }

    private void OnSceneLoaded(string name)
    {
        if (name == Navigation.Splash)
        {
            StopRoutines();
            _offer = null;
            Run(SetLanguage);
        }
    }

    private void OnSceneInitialize(SceneConfig config)
    {
        if (config.SceneType == SceneType.Menu && _offer is { } offer)
        {
            _offer = null;
            pages.Page<LanguageOfferPage>(PanelType.DetectedRemoteLanguage).Present(offer);
            pages.OpenPanel(PanelType.DetectedRemoteLanguage);
        }
    }

    private async Task SetLanguage()
    {
        if (IsChosen)
        {
            return;
        }

        if (Locale.Find(await FindLanguage()) is not { } detected)
        {
            return;
        }

        if (detected == LocalizationManager.Instance.SelectedLocale)
        {
            Prefs.SetString(PrefsKey.Language, detected.Code);
            Prefs.Save();
        }
        else if (RemoteLanguageManager.IsRemote(detected.Code))
        {
            _offer = new LanguageOffer(LocalizationManager.Instance.SelectedLocale, detected, () => Run(() => ChangeSoon(detected)));
        }
        else
        {
            ChangeLanguageController.ChangeLanguage(detected.Code);
        }
    }

    /// <summary>
    /// The system's language where it is one of ours, or else that of the system's region, or else that of the country
    /// that the time zone suggests.
    /// </summary>
    private static async Task<string?> FindLanguage()
    {
        var system = GameHost.Current.Options.SystemLocale;
        if ((SystemLanguages.Find(system) ?? CountryLanguages.Find(system.Region ?? "")) is { } named)
        {
            return named;
        }

        var country = await CountryDetector.Instance.DetectCountryByTimeZone();
        Log.Debug(country + " Auto language countryCode");
        return CountryLanguages.Find(country);
    }

    private static async Task ChangeSoon(Locale locale)
    {
        await Wait.RealSeconds(DelayChangeRemoteLanguage);
        ChangeLanguageController.ChangeLanguage(locale.Code);
    }
}
