using System.Globalization;
using System.Text;

namespace AyahExpress.Server.Accounts;

/// <summary>What a kid may be called: a line of at most 40 characters, as a reader counts them, all of them seen.</summary>
internal static class KidNames
{
    public const int MaxLength = 40;

    /// <summary>
    /// The most UTF-16 units that a name may take. A letter may carry marks, and counts as one character with them, so that a
    /// name of 40 letters, each with its vowel signs or a conjunct in Bengali, fits, but one letter with thousands of marks does not.
    /// </summary>
    public const int MaxUnits = 4 * MaxLength;

    /// <summary>
    /// Whether the kids' names may be stored. A name that is stored already may stay, so that a record from before the rule
    /// can still be saved; <paramref name="stored"/> is asked only then.
    /// </summary>
    public static bool MayStore(IEnumerable<string?> names, Func<IEnumerable<string?>> stored)
    {
        var refused = names.Where(name => name is not null && !IsAllowed(name)).ToList();
        return refused.Count == 0 || !refused.Except(stored()).Any();
    }

    // An empty name is no name, which the game shows as such; a name of blanks would show as a card without one.
    private static bool IsAllowed(string name) =>
        !name.Any(IsRefused) && name.Length <= MaxUnits && new StringInfo(name).LengthInTextElements <= MaxLength
        && (name.Length == 0 || name.EnumerateRunes().Any(IsSeen));

    // Controls, line breaks and the marks that turn the direction of the text: unseen, they could make a name show as another.
    private static bool IsRefused(char character) =>
        char.IsControl(character) || character is '\u061C' or '\u200E' or '\u200F' or '\u2028' or '\u2029'
            or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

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
