using System.Text.Json.Serialization;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Engagement.Web;

/// <summary>The media page of one surah part.</summary>
public sealed record MediaContainerType
{
    [JsonPropertyName("suraName")]
    public SurahPart Part { get; init; }

    public string MediaUrl { get; init; } = "";
}

/// <summary>The data text of the remote configuration's entry of surah media pages.</summary>
public sealed record MediaContainerWrapper
{
    public List<MediaContainerType>? Items { get; init; }
}
