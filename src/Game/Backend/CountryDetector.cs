using System.Collections.Frozen;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Backend;

/// <summary>Guesses the device's country, as a two-letter code, from its time zone and then from its network address.</summary>
public sealed class CountryDetector : Singleton<CountryDetector>
{
    public const string Iran = "IR";
    public const string Unknown = "UNKNOWN";

    // The guesses that the back end is asked to improve on; any other stands.
    private static readonly FrozenSet<string> Doubtful =
        ["US", "MX", "CO", "VE", "AR", "DE", "EG", "SA", "AE", "PK", "IN", "BD", "ID", "CN", "RU"];

    /// <summary>The guess from the time zone alone.</summary>
    public string UserCountryCode => GetCountryCodeByOffset(Time.Zone.BaseUtcOffset);

    public static string GetCountryCodeByOffset(TimeSpan offset) => offset.TotalHours switch
    {
        -8 => "US",
        -7 or -6 => "MX",
        -5 => "CO",
        -4 => "CL",
        -3.5 => "VE",
        -3 => "AR",
        0 => "MA",
        1 => "DE",
        2 => "EG",
        3 => "SA",
        3.5 => Iran,
        4 => "AE",
        4.5 => "AF",
        5 => "PK",
        5.5 => "IN",
        6 => "BD",
        7 or 9 => "ID",
        8 => "CN",
        11 or 12 => "RU",
        _ => Unknown,
    };

    public async Task<string> DetectCountry()
    {
        var guess = UserCountryCode;
        return Doubtful.Contains(guess) && await ServerManager.Instance.GetIPCountry() is { Length: > 0 } found ? found : guess;
    }
}
