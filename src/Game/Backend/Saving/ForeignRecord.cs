using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>Puts the device's family into a record that does not follow from the device's, such as a new account or an older copy.</summary>
/// <remarks>
/// The device's kids keep their places, so that what the store files under each kid's position stays theirs, and their entries, which
/// are newer than any copy, stand as they are. Kids that only the record holds come behind them, so that nothing is dropped, as
/// long as the family stays within the six kids that the back end keeps: a record of more would never be taken.
/// </remarks>
internal static class ForeignRecord
{
    public static AccountRecord Adopt(AccountRecord own, AccountRecord foreign)
    {
        var merged = own.Copy() with { Id = foreign.Id };
        merged.Name = merged.Name.Length > 0 ? merged.Name : foreign.Name;
        merged.Acf.Relation = merged.Acf.Relation.Length > 0 ? merged.Acf.Relation : foreign.Acf.Relation;
        if (merged.Acf.Language.Length == 0)
        {
            merged = merged with { Acf = merged.Acf with { Language = foreign.Acf.Language } };
        }

        // The kid that completes an empty record holds nothing, and would only stand beside the device's own.
        merged.Kids.AddRange(foreign.Kids
            .Where(kid => kid != Child.Nameless() && !own.Kids.Any(mine => Looks(mine) == Looks(kid)))
            .Select(kid => kid with { })
            .Take(Math.Max(0, UserProfileContainer.MaxKids - merged.Kids.Count)));
        return merged;
    }

    private static (string, string) Looks(Child kid) => (kid.Name, kid.DateOfBirth);
}
