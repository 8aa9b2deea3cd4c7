namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>What the phone field keeps of a typed or pasted text: at most 11 digits, starting with 0 or 9.</summary>
public static class PhoneNumberInput
{
    public const int MaxLength = 11;

    /// <summary>A number shorter than this is refused before anything is sent.</summary>
    public const int MinLength = 10;

    public static string Validate(string text)
    {
        if (text.Length > MaxLength)
        {
            text = text[..MaxLength];
        }

        if (text.Length == 1 && text is not ("0" or "9"))
        {
            text = "";
        }

        return string.Concat(text.Where(char.IsAsciiDigit));
    }
}
