namespace AyahExpress.Game.Localisation;

/// <summary>Writes numbers in the digits U+0660 to U+0669; anything that is no digit becomes a zero.</summary>
public static class ArabicIndicDigits
{
    private const char Zero = '\u0660';

    public static string Convert(string number) => string.Concat(number.Select(Convert));

    public static char Convert(char digit) => char.IsAsciiDigit(digit) ? (char)(Zero + (digit - '0')) : Zero;
}
