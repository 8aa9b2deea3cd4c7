using System.Text.Json.Serialization;
namespace AyahExpress.Game.Engagement.Attribution;

/// <summary>The attribution event of one surah part, named by its member name.</summary>
public sealed record SurahEventKey
{
    [JsonPropertyName("suraName")]
    public string SurahName { get; init; } = "";

    /// <summary>Carried in the data; nothing reads it.</summary>
    public int IsActive { get; init; }

    public string EventKey { get; init; } = "";
}

/// <summary>The data text of the remote configuration's entry of surah events.</summary>
public sealed record SurahEventConfig
{
    [JsonPropertyName("suraEventsKeys")]
    public List<SurahEventKey> SurahEventKeys { get; init => field = value?.OfType<SurahEventKey>().ToList() ?? []; } = [];
}
