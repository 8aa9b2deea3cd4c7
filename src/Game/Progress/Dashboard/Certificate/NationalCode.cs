using System.Diagnostics.CodeAnalysis;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>
/// Reads a national code as the digits that were typed. It is no number: its leading zeros belong to it. Persian and
/// Arabic digits count as 0 to 9.
/// </summary>
public static class NationalCode
{
    public const int LongestCode = 16;

    public static bool TryRead(string? typed, [NotNullWhen(true)] out string? digits)
    {
        var read = (typed ?? "").Trim().Select(Digit).ToArray();
        digits = read.Length is > 0 and <= LongestCode && read.All(char.IsAsciiDigit) ? new string(read) : null;
        return digits is not null;
    }

    private static char Digit(char letter) => letter switch
    {
        >= '\u06F0' and <= '\u06F9' => (char)('0' + (letter - '\u06F0')),
        >= '\u0660' and <= '\u0669' => (char)('0' + (letter - '\u0660')),
        _ => letter,
    };
}
