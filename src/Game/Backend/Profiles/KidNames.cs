using System.Globalization;
using System.Text;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>What a kid may be called, by the same rule as the back end's: a line of at most 40 characters, all of them seen.</summary>
public static class KidNames
{
    public const int MaxLength = 40;

    /// <summary>
    /// The most UTF-16 units that a name may take, so that marks piled on one letter, which count as one character with it,
    /// cannot make a name endless. A name of 40 letters, each with its vowel signs or a conjunct in Bengali, fits.
    /// </summary>
    public const int MaxUnits = 4 * MaxLength;

    /// <summary>
    /// Controls, line breaks and the marks that turn the direction of the text: unseen, they could make a name show as another
    /// or spill over what stands around it.
    /// </summary>
    public static bool IsRefused(char character) =>
        char.IsControl(character) || character is '\u061C' or '\u200E' or '\u200F' or '\u2028' or '\u2029'
            or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The key of the text that says what is wrong with a name, or null. A name of spaces only is no name, which may be.</summary>
    public static string? Problem(string name) =>
        name.Any(IsRefused) ? "NameHasMarks"
        : name.Length > MaxUnits || new StringInfo(name).LengthInTextElements > MaxLength ? "NameTooLong"
        : !string.IsNullOrWhiteSpace(name) && ShowsNothing(name) ? "NameNotSeen"
        : null;

    /// <summary>Whether a name would show as a blank, as one that a record from before the rule may hold.</summary>
    public static bool ShowsNothing(string name) => !name.EnumerateRunes().Any(IsSeen);

    /// <summary>A name as it may be shown, whatever a record from elsewhere holds: without hidden marks, and no longer than a name may be.</summary>
    public static string Shown(string name)
    {
        var shown = name.Any(IsRefused) ? string.Concat(name.Where(character => !IsRefused(character))) : name;
        return shown.Length <= MaxUnits ? shown : shown[..(char.IsHighSurrogate(shown[MaxUnits - 1]) ? MaxUnits - 1 : MaxUnits)];
    }

    // Spaces, joiners and other format characters draw nothing, nor a mark without its letter; a few letters and symbols are blank
    // by design: the Hangul fillers and the empty Braille pattern.
    private static bool IsSeen(Rune character) => Rune.GetUnicodeCategory(character) switch
    {
        UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark => false,
        _ => character.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800),
    };
}
