using System.Text.Json.Serialization;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>A campaign behind a button of the train world: a picture shown as a banner, or a video.</summary>
public sealed class HeaderCampaign
{
    [JsonPropertyName("name")]
    public string AdName { get; init; } = "";

    [JsonPropertyName("btn_image")]
    public string AdBtnImage { get; init; } = "";

    /// <summary>A picture when it ends in ".png", otherwise a video.</summary>
    [JsonPropertyName("ad_content")]
    public string AdContent { get; init; } = "";

    /// <summary>Kept, though nothing asks for it.</summary>
    [JsonPropertyName("open_on_start_app")]
    public bool AdOpenOnStartApp { get; init; }

    [JsonPropertyName("ad_link")]
    public string AdLink { get; init; } = "";

    [JsonIgnore]
    public Sprite? AdBtnSpriteDownloaded { get; set; }

    [JsonIgnore]
    public bool IsBannerAd { get; set; }

    [JsonIgnore]
    public Sprite? AdContentSpriteDownloaded { get; set; }
}
