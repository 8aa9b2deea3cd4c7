using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>Works out which kids have been deleted. Kids carry no id, so they are told apart by name and birth date.</summary>
internal static class MissingKids
{
    /// <summary>The positions in the earlier list of the kids that the later one lacks, in rising order.</summary>
    /// <remarks>The suspect, a kid that this device has tried to delete, settles the matter between kids who look alike.</remarks>
    public static List<int> Between(IReadOnlyList<Child> earlier, IReadOnlyList<Child> later, int suspect)
    {
        if (later.Count < earlier.Count && earlier.Where((_, index) => index != suspect).Select(Looks).SequenceEqual(later.Select(Looks)))
        {
            return [suspect];
        }

        var missing = new List<int>();
        for (var i = 0; i < earlier.Count; i++)
        {
            var position = i - missing.Count;
            if (position >= later.Count || HasMovedUp(later[position], earlier.Skip(i), later.Skip(position)))
            {
                missing.Add(i);
            }
        }

        return missing;
    }

    // Another kid at a position is an edit, unless it is one of those who stood behind.
    private static bool HasMovedUp(Child kid, IEnumerable<Child> earlier, IEnumerable<Child> later) =>
        !IsSame(earlier.First(), kid) && earlier.Count(other => IsSame(other, kid)) >= later.Count(other => IsSame(other, kid));

    private static bool IsSame(Child one, Child other) => Looks(one) == Looks(other);

    private static (string, string) Looks(Child kid) => (kid.Name, kid.DateOfBirth);
}
