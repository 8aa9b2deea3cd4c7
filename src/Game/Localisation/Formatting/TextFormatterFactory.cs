namespace AyahExpress.Game.Localisation.Formatting;

/// <summary>Chooses the formatter of a language.</summary>
public static class TextFormatterFactory
{
    public static ITextFormatter GetTextFormatter(string languageCode) =>
        languageCode is "fa" or "ar" ? new FaTextFormatter(farsi: languageCode == "fa") : new EnTextFormatter();
}
