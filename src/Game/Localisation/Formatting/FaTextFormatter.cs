namespace AyahExpress.Game.Localisation.Formatting;

/// <summary>Gives a text the digits and letter forms of Persian, or the digits of Arabic, which writes 4, 5 and 6 differently.</summary>
public sealed class FaTextFormatter(bool farsi) : ITextFormatter
{
    private const char ArabicYeh = '\u064A';
    private const char PersianYeh = '\u06CC';
    private const char ArabicKaf = '\u0643';
    private const char PersianKaf = '\u06A9';

    public string FixText(string input) => farsi
        ? PersianDigits.Convert(input).Replace(ArabicYeh, PersianYeh).Replace(ArabicKaf, PersianKaf)
        : string.Concat(input.Select(letter => char.IsAsciiDigit(letter) ? ArabicIndicDigits.Convert(letter) : letter));
}
