using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Localisation.Pages;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Localisation;

public sealed class LanguageChoiceTests
{
    private static readonly DriverOptions Unchosen = new() { Language = null };

    private static string Selected => LocalizationManager.Instance.SelectedLocale.Code;

    [Fact]
    public void Every_language_can_be_chosen_in_turn_and_survives_a_restart()
    {
        using var driver = new Driver(Unchosen);
        var marked = "en";
        foreach (var locale in Locale.All)
        {
            UserController.Instance.OpenPanel(PanelType.ChangeLanguage);
            driver.Wait(0.5f);
            Assert.Equal(marked, Assert.Single(driver.FindAll<LanguageButton>(), button => button.ActiveMark.Active).Name);

            driver.Tap(locale.Code);
            driver.WaitForScene("Splash");
            Assert.Null(driver.Find<LanguagePage>());
            Assert.Single(AnalyticsManager.Instance.File.Read(), sent => sent.Id == "Language:" + locale.Code);

            driver.Restart(Unchosen);
            Assert.Equal((locale.Code, locale.Code, locale.IsRightToLeft), (Selected, driver.Host.TextLanguage, driver.Host.RightToLeft));
            marked = locale.Code;
        }
    }

    [Fact]
    public void An_unknown_code_changes_nothing_and_a_saved_one_gives_english()
    {
        using var driver = new Driver(Unchosen with { Prepare = store => store.SetString(PrefsKey.Language, "xx") });
        ChangeLanguageController.ChangeLanguage("FA");

        Assert.Equal(("en", "xx", false), (Selected, Prefs.GetString(PrefsKey.Language), driver.Host.Scenes.IsLoading));
        Assert.Contains("Language code 'FA' not found.", driver.Log.Warnings);
    }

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
}
