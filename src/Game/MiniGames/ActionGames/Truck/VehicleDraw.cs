namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>
/// Which sections the vehicles of a turn carry: the one being recited, and others whose texts differ from it and from each other,
/// so that no two vehicles look alike. A part with fewer different texts than vehicles gets as many vehicles as it has texts.
/// </summary>
public static class VehicleDraw
{
    public const int MostVehicles = 3;

    /// <summary>The section number that each vehicle carries, in vehicle order; the answer's place among them is drawn.</summary>
    public static IReadOnlyList<int> Draw(IReadOnlyList<string> sections, int answer, Random random)
    {
        var others = Enumerable.Range(0, sections.Count)
            .Where(section => sections[section] != sections[answer])
            .GroupBy(section => sections[section])
            .Select(sameText => sameText.ElementAt(random.Next(sameText.Count())))
            .OrderBy(_ => random.Next())
            .Take(MostVehicles - 1)
            .ToList();
        others.Insert(random.Next(others.Count + 1), answer);
        return others;
    }
}
