using System.Collections.Frozen;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Backend;

/// <summary>
/// The device's country, as a two-letter code: the region that the system is set to or, where it names none, a guess
/// from the time zone that the network address may improve on.
/// </summary>
public sealed class CountryDetector : Singleton<CountryDetector>
{
    public const string Iran = "IR";
    public const string Afghanistan = "AF";
    public const string Unknown = "UNKNOWN";

    // The guesses that the back end is asked to improve on; any other stands.
    private static readonly FrozenSet<string> Doubtful =
        ["US", "MX", "CO", "VE", "AR", "DE", "EG", "SA", "AE", "PK", "IN", "BD", "ID", "CN", "RU"];

    /// <summary>
    /// The country of a time zone that no other country shares, or else the region of the system's setting, or else the
    /// guess from the time zone alone. Many systems are set to a region that is not their own, such as the United States.
    /// </summary>
    public string UserCountryCode => CertainCountry ?? SystemCountry ?? TimeZoneCountryCode;

    /// <summary>The guess from the time zone alone.</summary>
    public string TimeZoneCountryCode => GetCountryCodeByOffset(Time.Zone.BaseUtcOffset);

    private static string? SystemCountry => GameHost.Current.Options.SystemLocale.Region;

    private string? CertainCountry => TimeZoneCountryCode is Iran or Afghanistan ? TimeZoneCountryCode : null;

    /// <summary>
    /// The code for an offset from UTC. Several countries share each; the one given is where most of our families
    /// at that offset live, and UTC itself, shared by countries of every language, gives none.
    /// </summary>
    public static string GetCountryCodeByOffset(TimeSpan offset) => offset.TotalHours switch
    {
        -8 => "US",
        -7 or -6 => "MX",
        -5 => "CO",
        -4 => "CL",
        -3.5 => "VE",
        -3 => "AR",
        1 => "DE",
        2 => "EG",
        3 => "SA",
        3.5 => Iran,
        4 => "AE",
        4.5 => Afghanistan,
        5 => "PK",
        5.5 => "IN",
        6 => "BD",
        7 or 9 => "ID",
        8 => "CN",
        11 or 12 => "RU",
        _ => Unknown,
    };

    /// <summary>As <see cref="UserCountryCode"/>, with a doubtful guess from the time zone corrected by the network address.</summary>
    public async Task<string> DetectCountry() => CertainCountry ?? SystemCountry ?? await DetectCountryByTimeZone();

    /// <summary>The time zone's guess, replaced by the country of the network address where the guess is doubtful.</summary>
    public async Task<string> DetectCountryByTimeZone()
    {
        var guess = TimeZoneCountryCode;
        return Doubtful.Contains(guess) && await ServerManager.Instance.GetIPCountry() is { Length: > 0 } found ? found : guess;
    }
}
