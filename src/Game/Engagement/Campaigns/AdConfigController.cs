using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>Fetches the house campaigns from the back end every few minutes, and their pictures as soon as they are named.</summary>
public sealed class AdConfigController : Singleton<AdConfigController>
{
    public const float RefreshInterval = 180;

    /// <summary>Empty until the first reply.</summary>
    public AdTypes AdConfigs { get; private set; } = new();

    /// <summary>Whether every picture of the last reply has arrived or failed.</summary>
    public bool HasDownloaded { get; private set; } = true;

    /// <summary>Every country sees the campaigns.</summary>
    public static bool IsValid(string countryCode) => true;

    /// <summary>Takes a reply of the back end; one that does not read as a campaign list changes nothing.</summary>
    public bool OnSuccess(string text)
    {
        if (Json.Read<AdConfigReply>(text)?.Acf is not { } lists)
        {
            return false;
        }

        AdConfigs = new AdTypes
        {
            HeaderCampaign = lists.HeaderCampaign,
            VideoCampaign = lists.VideoCampaign,
            RewardedVideoCampaign = lists.RewardedVideoCampaign,
            BannerCampaign = lists.BannerCampaign,
        };
        HasDownloaded = false;
        Run(DownloadPictures);
        return true;
    }

    protected override void Start() => Run(async () =>
    {
        if (!IsValid(await CountryDetector.Instance.DetectCountry()))
        {
            return;
        }

        while (true)
        {
            if (await ServerManager.Instance.GetAdConfig() is { } text)
            {
                OnSuccess(text);
            }

            await Wait.Seconds(RefreshInterval);
        }
    });

    private async Task DownloadPictures()
    {
        var configs = AdConfigs;
        List<Task> downloads = [];
        foreach (var campaign in configs.HeaderCampaign)
        {
            downloads.Add(Fill(campaign.AdBtnImage, sprite => campaign.AdBtnSpriteDownloaded = sprite));
            if (FileTypeChecker.GetFileType(campaign.AdContent) == AdFileType.PNG)
            {
                campaign.IsBannerAd = true;
                downloads.Add(Fill(campaign.AdContent, sprite => campaign.AdContentSpriteDownloaded = sprite));
            }
        }

        foreach (var campaign in configs.BannerCampaign)
        {
            downloads.Add(Fill(campaign.AdContent, sprite => campaign.AdContentSpriteDownloaded = sprite));
        }

        await Task.WhenAll(downloads);
        HasDownloaded |= AdConfigs == configs;
    }

    private static async Task Fill(string address, Action<Sprite> onDownloaded)
    {
        if (address.Length > 0 && await AdDownloader.DownloadAdImageReq(address) is { } sprite)
        {
            onDownloaded(sprite);
        }
    }
}
