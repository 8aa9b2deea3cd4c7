using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>Shows house campaigns over whatever scene is open: videos, and pictures as banners.</summary>
public sealed class AdController(SoundManager sound, UserController pages) : Singleton<AdController>
{
    /// <summary>Seconds before a plain campaign video may be skipped.</summary>
    public const float SkipSeconds = 5;

    public AdVideoController Video { get; } = new(sound, pages);

    public BannerAdController Banner { get; } = new(sound, pages);

    private static AdTypes Campaigns => AdConfigController.Existing?.AdConfigs ?? new();

    /// <summary>A video campaign picked at random, if there is one; it does not wait for the video.</summary>
    public void ShowVideoAd()
    {
        if (Pick(Campaigns.VideoCampaign) is { } campaign)
        {
            ShowCustomVideoAd(campaign);
        }
    }

    public void ShowVideoAd(string url, string link, bool rewardedAd, Action? onVideoComplited) =>
        Video.ShowVideoAd(url, link, SkipSeconds, rewardedAd, onVideoComplited);

    public void ShowCustomVideoAd(VideoCampaign campaign)
    {
        if (campaign.AdContent.Length > 0)
        {
            ShowVideoAd(campaign.AdContent, campaign.AdLink, rewardedAd: false, null);
        }
    }

    /// <summary>A rewarded campaign picked at random; <paramref name="onVideoComplited"/> follows only a video watched to its end.</summary>
    public void ShowRewardedVideoAd(Action onVideoComplited)
    {
        if (Pick(Campaigns.RewardedVideoCampaign) is { AdContent.Length: > 0 } campaign)
        {
            ShowVideoAd(campaign.AdContent, campaign.AdLink, rewardedAd: true, onVideoComplited);
        }
    }

    /// <summary>A banner campaign picked at random, shown if its picture has come.</summary>
    public void ShowBannerAd()
    {
        if (Pick(Campaigns.BannerCampaign) is { } campaign)
        {
            ShowCustomBannerAd(campaign);
        }
    }

    public void ShowCustomBannerAd(BannerCampaign campaign)
    {
        if (campaign.AdContentSpriteDownloaded is { } picture)
        {
            ShowBanner(picture, campaign.AdLink);
        }
    }

    public void ShowBanner(Sprite picture, string link) => Banner.ShowBannerAd(picture, link);

    protected override void Awake()
    {
        base.Awake();
        Owner.Add(new Canvas { Order = CanvasOrder.Campaign, Children = { Video, Banner } });
    }

    private static T? Pick<T>(IReadOnlyList<T> campaigns)
        where T : class => campaigns.Count == 0 ? null : campaigns[GameHost.Current.Random.Next(campaigns.Count)];
}
