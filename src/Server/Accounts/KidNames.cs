using System.Globalization;

namespace AyahExpress.Server.Accounts;

/// <summary>What a kid may be called: a line of at most 40 characters, as a reader counts them, all of them seen.</summary>
internal static class KidNames
{
    public const int MaxLength = 40;

    /// <summary>
    /// Whether the kids' names may be stored. A name that is stored already may stay, so that a record from before the rule
    /// can still be saved; <paramref name="stored"/> is asked only then.
    /// </summary>
    public static bool MayStore(IEnumerable<string?> names, Func<IEnumerable<string?>> stored)
    {
        var refused = names.Where(name => name is not null && !IsAllowed(name)).ToList();
        return refused.Count == 0 || !refused.Except(stored()).Any();
    }

    private static bool IsAllowed(string name) => !name.Any(IsRefused) && new StringInfo(name).LengthInTextElements <= MaxLength;

    // Controls, line breaks and the marks that turn the direction of the text: unseen, they could make a name show as another.
    private static bool IsRefused(char character) =>
        char.IsControl(character) || character is '\u061C' or '\u200E' or '\u200F' or '\u2028' or '\u2029'
            or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
