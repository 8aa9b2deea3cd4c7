using System.Globalization;

namespace AyahExpress.Engine;

/// <summary>The language and region that the user's system is set to, as far as it names them.</summary>
/// <param name="Language">A lower-case language code, "fa".</param>
/// <param name="Script">A script in title case, "Hans", when the setting names one.</param>
/// <param name="Region">An upper-case two-letter country code, "IR".</param>
public sealed record SystemLocale(string? Language, string? Script = null, string? Region = null)
{
    private static readonly string[] MessageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>What a system that names nothing has, such as the POSIX locale "C".</summary>
    public static SystemLocale None { get; } = new(Language: null);

    /// <summary>The running system's setting.</summary>
    public static SystemLocale Current =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? FromCulture(CultureInfo.CurrentUICulture)
            : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>
    /// The variables that choose the language of messages on Linux and other POSIX systems, in their order of
    /// precedence; the first that is set decides, even when it names no language.
    /// </summary>
    public static SystemLocale FromEnvironment(Func<string, string?> variable) =>
        MessageVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is { } value
            ? Parse(value)
            : None;

    public static SystemLocale FromCulture(CultureInfo culture) => culture.Name.Length == 0 ? None : Parse(culture.Name);

    /// <summary>Reads "en_GB.UTF-8", "sr_RS@latin", "zh-Hans-CN" or "fa-IR"; "C" and "POSIX" name nothing.</summary>
    public static SystemLocale Parse(string setting)
    {
        var name = setting.Split('.', '@')[0];
        var parts = name.Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        if (language.Length is < 2 or > 3 || !language.All(char.IsAsciiLetterLower))
        {
            return None;
        }

        var script = parts.Skip(1).FirstOrDefault(part => part.Length == 4 && part.All(char.IsAsciiLetter));
        var region = parts.Skip(1).FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter));
        return new SystemLocale(
            language,
            script is null ? null : char.ToUpperInvariant(script[0]) + script[1..].ToLowerInvariant(),
            region?.ToUpperInvariant());
    }
}
