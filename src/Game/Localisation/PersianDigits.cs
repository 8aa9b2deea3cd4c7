using System.Globalization;

namespace AyahExpress.Game.Localisation;

/// <summary>Writes the ASCII digits of a text as U+06F0 to U+06F9 and leaves the rest alone.</summary>
public static class PersianDigits
{
    private const char Zero = '\u06F0';

    /// <summary>A blank or absent text gives the empty text.</summary>
    public static string Convert(string? text) => string.IsNullOrWhiteSpace(text)
        ? ""
        : string.Concat(text.Select(letter => char.IsAsciiDigit(letter) ? (char)(Zero + (letter - '0')) : letter));

    public static string Convert(long number) => Convert(number.ToString(CultureInfo.InvariantCulture));
}
