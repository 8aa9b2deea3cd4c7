/*
 * Holds one reply's campaign lists as a unit. AdConfigController replaces the whole object, and
 * because the lists compare by reference, it can tell a newer reply from the one whose pictures it
 * was fetching.
 */
namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>The campaigns that the back end named last.</summary>
public sealed record AdTypes
{
    public IReadOnlyList<HeaderCampaign> HeaderCampaign { get; init; } = [];

    public IReadOnlyList<VideoCampaign> VideoCampaign { get; init; } = [];

    public IReadOnlyList<VideoCampaign> RewardedVideoCampaign { get; init; } = [];

    public IReadOnlyList<BannerCampaign> BannerCampaign { get; init; } = [];
}
