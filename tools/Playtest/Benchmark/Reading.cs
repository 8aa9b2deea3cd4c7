namespace AyahExpress.Playtest.Benchmark;

/// <summary>One measured figure of a check, as a ratio or a share, and the most that it may be.</summary>
internal sealed record Reading(string Name, double Value, double Most, string Unit = "×")
{
    public bool IsWithin => Value <= Most;

    public override string ToString() => Unit switch
    {
        "%" => $"{Name} {Value:P1} (≤ {Most:P1})",
        "B" or "ms" or "MB" => $"{Name} {Value:F0} {Unit} (≤ {Most:F0})",
        _ => $"{Name} {Value:F2}× (≤ {Most:F1}×)",
    };

    /// <summary>The median of the same figure over several runs.</summary>
    public static Reading Median(IReadOnlyList<Reading> runs)
    {
        var values = runs.Select(run => run.Value).Order().ToArray();
        var middle = values.Length % 2 == 1 ? values[values.Length / 2] : (values[values.Length / 2 - 1] + values[values.Length / 2]) / 2;
        return runs[0] with { Value = middle };
    }
}
