using System.Text.Json.Serialization;
namespace AyahExpress.Game.Progress.Records;

/// <summary>The four kinds of a kid's progress.</summary>
public sealed record InformationMetaData
{
    /// <summary>One record for each surah part: the first one given.</summary>
    public IReadOnlyList<MemorizedSurahData> MemorizedSurahData
    {
        get;
        init => field = [.. Present(value).DistinctBy(record => record.SurahType)];
    } = [];

    public IReadOnlyList<SurahActivityData> SurahActivityData { get; init => field = Present(value); } = [];

    [JsonPropertyName("listenedAheyData")]
    public IReadOnlyList<ListenedAyahData> ListenedAyahData { get; init => field = Present(value); } = [];

    public PlayTimeData PlayTimeData { get; init => field = value ?? new(); } = new();

    internal bool HasCounts => SurahActivityData.Count + ListenedAyahData.Count + PlayTimeData.PlayTimes.Count > 0;

    /// <summary>Adds the counts day by day, timed at midnight; a surah part known to both keeps the date that it has here.</summary>
    public InformationMetaData Plus(InformationMetaData other) => new()
    {
        MemorizedSurahData = [.. MemorizedSurahData, .. other.MemorizedSurahData],
        SurahActivityData = [.. SurahActivityData.Plus(other.SurahActivityData).Select(day => day with { Time = day.Time.Date })],
        ListenedAyahData = [.. ListenedAyahData.Plus(other.ListenedAyahData).Select(day => day with { Time = day.Time.Date })],
        PlayTimeData = PlayTimeData.Plus(other.PlayTimeData),
    };

    // JSON from elsewhere may hold a null where the types promise none.
    private static T[] Present<T>(IEnumerable<T?>? records) => [.. records?.OfType<T>() ?? []];
}
