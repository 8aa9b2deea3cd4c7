/*
 * Joins the fields read from the back end's JSON with a picture that AdConfigController fills in
 * later.
 */
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>A picture campaign that opens its link when tapped.</summary>
public sealed class BannerCampaign
{
    [JsonPropertyName("name")]
    public string AdName { get; init; } = "";

    [JsonPropertyName("ad_content")]
    public string AdContent { get; init; } = "";

    [JsonPropertyName("ad_link")]
    public string AdLink { get; init; } = "";

    /// <summary>
    /// Stays null until the download succeeds, and AdController shows no banner for the campaign
    /// while it is.
    /// </summary>
    [JsonIgnore]
    public Sprite? AdContentSpriteDownloaded { get; set; }
}
