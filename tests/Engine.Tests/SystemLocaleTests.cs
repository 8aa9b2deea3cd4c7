/*
 * Checks how a language, script and region are read from a locale setting, from environment
 * variables and from a .NET culture. Results are compared by value, with null for each part that
 * the source does not name.
 */
using System.Globalization;

namespace AyahExpress.Engine.Tests;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("en_GB.UTF-8", "en", null, "GB")]
    [InlineData("fa_IR", "fa", null, "IR")]
    [InlineData("sr_RS.UTF-8@latin", "sr", null, "RS")]
    [InlineData("zh-Hans-CN", "zh", "Hans", "CN")]
    [InlineData("es-419", "es", null, null)]
    [InlineData("ar", "ar", null, null)]
    [InlineData("C", null, null, null)]
    [InlineData("C.UTF-8", null, null, null)]
    [InlineData("POSIX", null, null, null)]
    public void A_setting_names_a_language_script_and_region_or_nothing(string setting, string? language, string? script, string? region) =>
        Assert.Equal(new SystemLocale(language, script, region), SystemLocale.Parse(setting));

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. C in LC_ALL ends the search without a
    /// language, but an empty LC_ALL counts as unset and lets LANG through.
    /// </summary>
    [Theory]
    [InlineData("LANG=fa_IR", "fa")]
    [InlineData("LANG=fa_IR LC_MESSAGES=ar_EG", "ar")]
    [InlineData("LANG=fa_IR LC_MESSAGES=ar_EG LC_ALL=en_US", "en")]
    [InlineData("LANG=fa_IR LC_ALL=C", null)]
    [InlineData("LANG=fa_IR LC_ALL=", "fa")]
    [InlineData("", null)]
    public void The_variables_of_the_language_of_messages_take_their_order_of_precedence(string environment, string? language)
    {
        // "LC_ALL=" splits into a name and an empty value, so the variable is present but empty,
        // unlike one that is missing, for which GetValueOrDefault gives null.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(language, SystemLocale.FromEnvironment(variables.GetValueOrDefault).Language);
    }

    [Fact]
    public void A_culture_gives_its_parts_and_the_invariant_one_names_nothing()
    {
        Assert.Equal(new SystemLocale("fa", null, "IR"), SystemLocale.FromCulture(CultureInfo.GetCultureInfo("fa-IR")));
        Assert.Equal(SystemLocale.None, SystemLocale.FromCulture(CultureInfo.InvariantCulture));
    }
}
