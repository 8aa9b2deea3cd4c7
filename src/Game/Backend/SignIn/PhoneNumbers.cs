using System.Globalization;
using System.Text;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Writes a mobile number as the back end counts it, so that one phone is always one number and one account.</summary>
public static class PhoneNumbers
{
    /// <summary>"9120000001" for "۰۹۱۲ ۰۰۰ ۰۰۰۱": the digits, of any script, without the trunk zero. Anything else is left out.</summary>
    public static string Normalise(string typed)
    {
        var digits = new StringBuilder(typed.Length);
        foreach (var character in typed)
        {
            if (CharUnicodeInfo.GetDecimalDigitValue(character) is var digit and >= 0)
            {
                digits.Append((char)('0' + digit));
            }
        }

        return digits.Length > 0 && digits[0] == '0' ? digits.ToString(1, digits.Length - 1) : digits.ToString();
    }
}
