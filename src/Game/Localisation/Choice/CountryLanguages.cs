namespace AyahExpress.Game.Localisation.Choice;

/// <summary>The language that a first start picks in each country.</summary>
public static class CountryLanguages
{
    /// <summary>The locale code for a two-letter country code; null where English may stand.</summary>
    public static string? Find(string countryCode) => countryCode switch
    {
        "IR" or "AF" => "fa",
        "SA" or "AE" or "EG" or "IQ" or "JO" or "LB" or "KW" or "BH" or "QA" or "OM"
            or "YE" or "SY" or "PS" or "DZ" or "MA" or "TN" or "LY" or "SD" or "MR" or "DJ" => "ar",
        "PK" or "IN" => "ur",
        "BD" => "bn",
        "CN" => "zh-Hans",
        "ID" => "id",
        "MY" or "BN" => "ms",
        "RU" or "KZ" or "KG" or "BY" => "ru",
        "ES" or "MX" or "AR" or "CO" or "CL" or "PE" => "es",
        _ => null,
    };
}
