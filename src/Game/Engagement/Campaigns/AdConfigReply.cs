using System.Text.Json.Serialization;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>The reply of the back end's campaign list. A list that the reply lacks, or holds as null, is empty.</summary>
public sealed record AdConfigReply
{
    public AdConfigFields Acf { get; init => field = value ?? new(); } = new();
}

/// <summary>The campaign lists of <see cref="AdConfigReply"/>, under the names that the back end gives them.</summary>
public sealed record AdConfigFields
{
    [JsonPropertyName("header_campaign")]
    public List<HeaderCampaign> HeaderCampaign { get; init => field = Listed(value); } = [];

    [JsonPropertyName("video_campaign")]
    public List<VideoCampaign> VideoCampaign { get; init => field = Listed(value); } = [];

    // The back end spells it so.
    [JsonPropertyName("rewarded_video_campaing")]
    public List<VideoCampaign> RewardedVideoCampaign { get; init => field = Listed(value); } = [];

    [JsonPropertyName("banner_campaign")]
    public List<BannerCampaign> BannerCampaign { get; init => field = Listed(value); } = [];

    private static List<T> Listed<T>(List<T>? list) => list?.OfType<T>().ToList() ?? [];
}
