using System.Text.Json.Serialization;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>A video campaign, plain or rewarded, that opens its link when tapped.</summary>
public sealed record VideoCampaign
{
    [JsonPropertyName("name")]
    public string AdName { get; init; } = "";

    [JsonPropertyName("ad_content")]
    public string AdContent { get; init; } = "";

    [JsonPropertyName("ad_link")]
    public string AdLink { get; init; } = "";
}
