using System.Globalization;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>What a kid may be called, by the same rule as the back end's: a line of at most 40 characters, all of them seen.</summary>
public static class KidNames
{
    public const int MaxLength = 40;

    /// <summary>
    /// Controls, line breaks and the marks that turn the direction of the text: unseen, they could make a name show as another
    /// or spill over what stands around it.
    /// </summary>
    public static bool IsRefused(char character) =>
        char.IsControl(character) || character is '\u061C' or '\u200E' or '\u200F' or '\u2028' or '\u2029'
            or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The key of the text that says what is wrong with a name, or null.</summary>
    public static string? Problem(string name) =>
        name.Any(IsRefused) ? "NameHasMarks" : new StringInfo(name).LengthInTextElements > MaxLength ? "NameTooLong" : null;

    /// <summary>A name as it may be shown, whatever a record from elsewhere holds.</summary>
    public static string Shown(string name) => name.Any(IsRefused) ? string.Concat(name.Where(character => !IsRefused(character))) : name;
}
