namespace AyahExpress.Game.Core.Analytics;

/// <summary>One line of the analytics file: a "design" or "progression" event with its parts joined by ":", or an "error".</summary>
public sealed record AnalyticsEvent(DateTimeOffset Time, string Kind, string Id)
{
    public ProgressionStatus? Status { get; init; }

    public float? Value { get; init; }

    public IReadOnlyDictionary<string, object>? Fields { get; init; }
}
