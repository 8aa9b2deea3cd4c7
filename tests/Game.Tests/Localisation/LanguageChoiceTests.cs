/*
 * Checks how the game picks its language: by the player's choice, from the saved code, from the
 * system's locale variables, or from the time zone. The drivers start with no language set, so the
 * game has to decide for itself, and tests plant a saved code, a zone or an environment to steer
 * it. The outcome is read from the selected locale, the saved preference and, for the country, the
 * phone section of the sign-in panel.
 */
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Languages;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Localisation;

public sealed class LanguageChoiceTests
{
    /// <summary>
    /// A null language keeps the driver from setting one, which would hide the decision under test.
    /// </summary>
    private static readonly DriverOptions Unchosen = new() { Language = null };

    private static string Selected => LocalizationManager.Instance.SelectedLocale.Code;

    [Fact]
    public void Every_language_can_be_chosen_in_turn_and_survives_a_restart()
    {
        using var driver = new Driver(Unchosen);
        // English is marked before any choice. Afterwards each pass expects the mark on the
        // language chosen in the pass before, so the mark too must survive the restart.
        var marked = "en";
        foreach (var locale in Locale.All)
        {
            driver.Pages.OpenPanel(PanelType.ChangeLanguage);
            driver.Wait(0.5f);
            Assert.Equal(marked, Assert.Single(driver.FindAll<LanguageButton>(), button => button.ActiveMark.Active).Name);

            driver.Tap(locale.Code);
            // A choice closes the page and starts the game again from its splash scene.
            driver.WaitForScene("Splash");
            Assert.Null(driver.Find<LanguagePage>());
            Assert.Single(AnalyticsManager.Instance.File.Read(), sent => sent.Id == "Language:" + locale.Code);

            // The restart names no language either, so the code can come from the saved choice
            // alone. The host's text language and reading direction must follow it.
            driver.Restart(Unchosen);
            Assert.Equal((locale.Code, locale.Code, locale.IsRightToLeft), (Selected, driver.Host.TextLanguage, driver.Host.RightToLeft));
            marked = locale.Code;
        }
    }

    [Fact]
    public void An_unknown_code_changes_nothing_and_a_saved_one_gives_english()
    {
        // The unknown saved code gives English but is left in the store as it was. The requested
        // code differs from a real one in its capitals, and it is refused with a warning and
        // without loading a scene.
        using var driver = new Driver(Unchosen with { Prepare = store => store.SetString(PrefsKey.Language, "xx") });
        ChangeLanguageController.ChangeLanguage("FA");

        Assert.Equal(("en", "xx", false), (Selected, Prefs.GetString(PrefsKey.Language), driver.Host.Scenes.IsLoading));
        Assert.Contains("Language code 'FA' not found.", driver.Log.Warnings);
    }

    /// <summary>
    /// Offsets of 3.5 and 5.5 hours give Persian and Urdu, and the guess is saved. Minus 8 matches
    /// no such country, so English is used and nothing is saved. In the last row a saved Spanish
    /// wins over an offset that would give Persian.
    /// </summary>
    [Theory]
    [InlineData(3.5, null, "fa", "fa")]
    [InlineData(5.5, null, "ur", "ur")]
    [InlineData(-8, null, "en", "")]
    [InlineData(3.5, "es", "es", "es")]
    public void The_first_start_follows_the_country(double hoursFromUtc, string? savedBefore, string selected, string savedAfter)
    {
        using var driver = new Driver(Unchosen with
        {
            Scene = "Splash",
            Zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(hoursFromUtc), null, null),
            Prepare = savedBefore is null ? null : store => store.SetString(PrefsKey.Language, savedBefore),
        });
        driver.Wait(1);

        Assert.Equal((selected, savedAfter), (Selected, Prefs.GetString(PrefsKey.Language)));
    }

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG, so the last row gives Spanish and
    /// Mexico. A value of C names no language and leaves the decision to the zone. Language and
    /// country can come from different places: en_US at 3.5 hours stays English but signs in from
    /// IR. German is not offered, so it gives English but keeps its country.
    /// </summary>
    [Theory]
    [InlineData("LANG=en_GB.UTF-8", 0, "en", "GB")]
    [InlineData("LANG=en_US.UTF-8", -5, "en", "US")]
    [InlineData("LANG=fa_IR.UTF-8", 3.5, "fa", "IR")]
    [InlineData("LANG=C", 0, "en", null)]
    [InlineData("", 0, "en", null)]
    [InlineData("", 3.5, "fa", "IR")]
    [InlineData("LANG=C.UTF-8", 4.5, "fa", "AF")]
    [InlineData("LANG=de_DE.UTF-8", 1, "en", "DE")]
    [InlineData("LANG=en_US.UTF-8", 3.5, "en", "IR")]
    [InlineData("LANG=ps_AF.UTF-8", 4.5, "fa", "AF")]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=ar_EG.UTF-8", 2, "ar", "EG")]
    [InlineData("LANG=ar_EG.UTF-8 LC_MESSAGES=fa_IR LC_ALL=es_MX", -6, "es", "MX")]
    public void The_first_start_reads_the_system_before_the_time_zone_and_the_sign_in_takes_its_country(
        string environment, double hoursFromUtc, string selected, string? country)
    {
        // Splits the row into names and values as an environment would hold them. An empty row
        // gives no variables at all, and looking up an absent one gives null.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        using var driver = new Driver(Unchosen with
        {
            Scene = "Splash",
            Zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(hoursFromUtc), null, null),
            Host = options => options with { SystemLocale = SystemLocale.FromEnvironment(variables.GetValueOrDefault) },
        });
        driver.Wait(1);
        Assert.Equal(selected, Selected);

        driver.Pages.OpenPanel(PanelType.Login);
        var phone = driver.WaitFor<PhoneSection>();
        Assert.Equal(country, phone.Country);
        // With no country known, the dial code shows a bare plus, and sending the number opens the
        // picker for the code instead of going on.
        if (country is null)
        {
            Assert.Equal("+", driver.Find<CardButton>(button => button.Name == "DialCode")!.Label.Text);
            driver.Type(Driver.PhoneNumber);
            driver.Tap("Send");
            Assert.NotNull(driver.WaitFor<DialCodePicker>());
        }
    }
}
