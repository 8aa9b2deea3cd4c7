using System.Globalization;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>A version of the user record, as the back end tags it: the account's lineage, the count of saves in it and a digest.</summary>
public sealed record RecordVersion(string Lineage, long Generation, string Digest)
{
    /// <summary>Gives null for no tag, or for the tag of a back end that does not count its saves.</summary>
    public static RecordVersion? Parse(string? tag)
    {
        var parts = (tag ?? "").Replace("W/", "", StringComparison.Ordinal).Trim('"').Split('.');
        return parts is [{ Length: > 0 } lineage, var generation, { Length: > 0 } digest]
            && long.TryParse(generation, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? new RecordVersion(lineage, count, digest)
            : null;
    }

    /// <summary>
    /// Whether a record is the device's own version or a later one of the same record. A new or reset account and an older copy do not
    /// follow. Without versions to compare, only a record that has lost every kid is taken not to follow, since no save removes the last.
    /// </summary>
    public static bool Follows(string? later, string? known, bool laterHasKids)
    {
        if (Parse(later) is not { } next || Parse(known) is not { } own)
        {
            return laterHasKids;
        }

        return next.Lineage == own.Lineage && (next.Generation > own.Generation || next == own);
    }
}
