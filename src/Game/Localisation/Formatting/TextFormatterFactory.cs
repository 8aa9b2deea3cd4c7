namespace AyahExpress.Game.Localisation.Formatting;

/// <summary>
/// Chooses the formatter of a language. Persian, Arabic and Bengali write numbers in their own digits. Urdu writes its own
/// forms of the Persian digits, which our Urdu font does not have, and Pakistani schools teach the Western ones as well,
/// so Urdu keeps those, as do the languages of the Latin, Cyrillic and Chinese scripts.
/// </summary>
public static class TextFormatterFactory
{
    public static ITextFormatter GetTextFormatter(string languageCode) => languageCode switch
    {
        "fa" or "ar" => new FaTextFormatter(farsi: languageCode == "fa"),
        "bn" => new DigitsTextFormatter(DigitsTextFormatter.BengaliZero),
        _ => new EnTextFormatter(),
    };
}
