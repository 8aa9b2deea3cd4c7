/*
 * Covers signing in by phone: choosing a country, typing a number, entering or resending the code,
 * and the limit on how many codes may be asked for. Most tests open the login page through
 * OpenLogin and work it with taps and keys. One uses Household to compare two sign-ins, and the
 * last calls OtpRequestLimit directly with times of its own. Waits run on the driver's clock, and
 * the countdown test depends on their exact sum.
 */
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Tests.Backend;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Accounts;

public sealed class PhoneSignInTests
{
    private static readonly DriverOptions Online = new() { OwnServer = true };

    /// <summary>
    /// One leading zero is dropped, so 09120000001 becomes +98 9120000001, but with two zeros one
    /// remains and the number is refused. The search finds a country by name or by dial code, and
    /// the last two rows are too short and too long.
    /// </summary>
    [Theory]
    [InlineData("iran", "IR", "09120000001", "+989120000001")]
    [InlineData("iran", "IR", "009120000001", null)]
    [InlineData("iran", "IR", "912000000", null)]
    [InlineData("998", "UZ", "123456", "+998123456")]
    [InlineData("Can", "CA", "12345", null)]
    [InlineData("Can", "CA", "123456789012345", null)]
    public void A_number_loses_one_leading_zero_and_must_fit_its_country(string search, string country, string typed, string? signedInAs)
    {
        using var driver = OpenLogin(Online);
        driver.Tap("DialCode");
        driver.Tap("Search");
        driver.Type(search);
        driver.Tap(country);
        // No digit has been typed yet, so this key has nothing to delete and must leave the chosen
        // country alone.
        driver.Press(Key.Backspace);

        if (signedInAs is null)
        {
            driver.Type(typed);
            driver.Tap("Send");
            Assert.True(driver.Shows(Strings.Get("SignIn", "BadNumber")));
        }
        else
        {
            driver.EnterPhoneAndCode(typed);
            Assert.Equal(signedInAs, driver.Profiles.PhoneNumber);
        }
    }

    [Fact]
    public void A_parent_recovers_from_a_mistyped_number_and_a_wrong_code()
    {
        using var driver = OpenLogin(Online);
        driver.AskForCode("9120000007");
        driver.Tap("Back");
        // Replaces the mistyped last digit 7 with 1, which only works if going back kept the
        // number.
        driver.Tap("Backspace");
        driver.Tap("1");
        driver.Tap("Send");

        driver.WaitUntil(() => driver.Shows("02:00"));
        Assert.False(driver.WaitFor<Button>(button => button.Name == "Resend").Interactable);
        // Picks a code that is sure to differ from the one sent.
        driver.Type(driver.ShownCode() == "0000" ? "1111" : "0000");
        driver.Tap("Verify");
        driver.WaitUntil(() => driver.Shows(Strings.Get("SignIn", "BadCode")));

        // The countdown takes two minutes, so the wait allows one second more.
        driver.WaitUntil(() => driver.Shows(Strings.Get("SignIn", "Resend")), seconds: 121);
        driver.Tap("Resend");
        driver.WaitUntil(() => driver.Shows("02:00"));
        driver.Type(driver.ShownCode());
        driver.Tap("Verify");
        driver.WaitUntil(() => driver.Profiles.IsLogin);

        Assert.EndsWith(Driver.PhoneNumber, driver.Profiles.PhoneNumber);
        Assert.Null(driver.Find<AuthenticationController>());
    }

    [Fact]
    public void A_parent_who_asks_again_at_once_is_shown_the_code_that_still_waits()
    {
        using var driver = OpenLogin(Online);
        driver.AskForCode();
        var code = driver.ShownCode();
        driver.Tap("Back");
        driver.Tap("Send");
        driver.WaitFor<CodeSection>();

        // The second request must not replace the pending code, or a parent holding the first
        // message would be locked out.
        Assert.Equal(code, driver.ShownCode());
        driver.Type(code);
        driver.Tap("Verify");
        driver.WaitUntil(() => driver.Profiles.IsLogin);
    }

    [Fact]
    public void A_number_in_other_digits_or_with_its_trunk_zero_is_the_same_parent()
    {
        using var home = new Household();
        home.SignIn(Household.Phone);
        var parent = Prefs.GetString(PrefsKey.UserId);
        home.SignOut();

        // Persian digits, spaces and the leading zero must all reduce to the same number; the
        // equal user id proves that no second account was made.
        home.SignIn("۰۹۱۲ ۰۰۰ ۰۰۰۱");

        Assert.Equal(("+989120000001", parent), (home.Game.Profiles.PhoneNumber, Prefs.GetString(PrefsKey.UserId)));
    }

    [Fact]
    public void The_resend_countdown_shows_the_whole_seconds_that_are_left()
    {
        using var driver = OpenLogin(Online);
        driver.AskForCode("9120000007");
        driver.WaitUntil(() => driver.Shows("02:00"));

        // 120 - 60.1 leaves 59.9 seconds, shown as 00:59 because fractions are cut off. At 119.9
        // seconds 00:00 still stands, and only past 120 does the resend text appear.
        driver.Wait(60.1f);
        Assert.True(driver.Shows("00:59"));
        driver.Wait(59.8f);
        Assert.True(driver.Shows("00:00"));
        driver.Wait(0.2f);
        Assert.True(driver.Shows(Strings.Get("SignIn", "Resend")));
    }

    [Fact]
    public void Without_a_server_the_page_says_so_and_can_be_left_unless_it_is_forced()
    {
        // A zone at +3:30 gives the page Iran as its country, so the number can be typed at once.
        using var driver = OpenLogin(new DriverOptions { Zone = TimeZoneInfo.CreateCustomTimeZone("Tehran", new TimeSpan(3, 30, 0), null, null) });
        driver.Type(Driver.PhoneNumber);
        driver.Tap("Send");
        driver.WaitUntil(() => driver.Shows(Strings.Get("SignIn", "NotSent")));
        driver.Wait(0.5f);
        driver.Press(Key.Escape);
        Assert.Null(driver.Find<AuthenticationController>());

        // The same key that closed the page before must have no effect once login is forced.
        driver.Pages.ForceLogin();
        driver.Wait(0.5f);
        driver.Press(Key.Escape);
        Assert.NotNull(driver.Find<AuthenticationController>());
    }

    [Fact]
    public void The_eleventh_code_without_a_pause_starts_a_block_that_outlasts_a_restart()
    {
        using var driver = new Driver();
        var time = driver.Clock.Now;
        for (var i = 0; i < 10; i++)
        {
            // A new object each time, so the count has to come from storage. The requests are 1800
            // seconds apart, which is not yet long enough to reset it.
            var limit = new OtpRequestLimit();
            Assert.True(limit.TryRequest(time += TimeSpan.FromSeconds(1800)));
            limit.CountSentCode();
        }

        // The eleventh request comes 1000 seconds after the tenth and is refused. It also moves
        // time forward, so the block of 1800 seconds below is measured from here.
        Assert.False(new OtpRequestLimit().TryRequest(time += TimeSpan.FromSeconds(1000)));
        driver.Restart(new DriverOptions());
        Assert.False(new OtpRequestLimit().TryRequest(time.AddSeconds(1799)));
        Assert.True(new OtpRequestLimit().TryRequest(time.AddSeconds(1800)));
        Assert.True(new OtpRequestLimit().TryRequest(time.AddSeconds(1801)));
    }

    private static Driver OpenLogin(DriverOptions options)
    {
        var driver = new Driver(options);
        driver.Pages.OpenPanel(PanelType.Login);
        driver.Wait(0.5f);
        return driver;
    }
}
