using System.Globalization;
using System.Text;

namespace AyahExpress.Server.SignIn;

/// <summary>
/// Writes a phone number the one way that limits and accounts go by: "+98" and "9120000001" for "+۹۸" and "۰۹۱۲ ۰۰۰ ۰۰۰۱".
/// </summary>
internal static class PhoneNumbers
{
    private const string Separators = " \u00A0-.()";

    /// <summary>The dial code with its plus and the national number without its trunk zero, or null when they are no number.</summary>
    public static string? Normalise(string dialCode, string number)
    {
        var code = Digits(dialCode.StartsWith('+') ? dialCode[1..] : dialCode);
        code = code?.StartsWith("00", StringComparison.Ordinal) == true ? code[2..] : code;
        var national = Digits(number);
        national = national?.StartsWith('0') == true ? national[1..] : national;
        return code is { Length: >= 1 and <= 4 } && code[0] != '0' && national is { Length: >= 6 and <= 14 } ? $"+{code}{national}" : null;
    }

    // Digits of any script, as a keyboard in the parent's language writes them; anything but a separator makes it no number.
    private static string? Digits(string text)
    {
        var digits = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (CharUnicodeInfo.GetDecimalDigitValue(character) is var digit and >= 0)
            {
                digits.Append((char)('0' + digit));
            }
            else if (!Separators.Contains(character, StringComparison.Ordinal))
            {
                return null;
            }
        }

        return digits.ToString();
    }
}
