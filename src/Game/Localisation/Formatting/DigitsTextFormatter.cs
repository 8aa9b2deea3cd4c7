namespace AyahExpress.Game.Localisation.Formatting;

/// <summary>Writes the ASCII digits of a text in the digits of a language whose script has its own, from their zero.</summary>
public sealed class DigitsTextFormatter(char zero) : ITextFormatter
{
    /// <summary>The Bengali digits ০ to ৯.</summary>
    public const char BengaliZero = '\u09E6';

    public string FixText(string input) =>
        string.Concat(input.Select(letter => char.IsAsciiDigit(letter) ? (char)(zero + (letter - '0')) : letter));
}
