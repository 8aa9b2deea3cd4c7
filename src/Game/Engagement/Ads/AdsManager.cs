using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Ads;

/// <summary>Keeps one controller for each placement and kind, and shows ads through them.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private readonly List<NetworkAd> _controllers = [];

    public required string AppId { get; init; }

    /// <summary>The ad network. Another may be handed in before the first ad is asked for.</summary>
    public required IAdNetwork Network { get; set; }

    public IReadOnlyList<NetworkAd> Controllers => _controllers;

    /// <summary>The ads that an active entry with a data text lists, or null.</summary>
    public static List<Advertisement>? GetAdvertisementConfig(string configName) =>
        AppConfigs.Existing?.GetRemoteConfig(configName) is { ConfigData.Length: > 0 } config
            ? Json.Read<AdvertisementJson>(config.ConfigData)?.Advertisements.ToList()
            : null;

    /// <summary>Shows an ad; the two callbacks belong to this show of a rewarded video only.</summary>
    public void ShowAd(Advertisement ad, Action? onRewarded = null, Action? onValuedReward = null)
    {
        Log.Debug("Show manager");
        switch (ad.Type)
        {
            case AdsType.VideoRewarded:
                var video = GetController<NetworkRewardedVideo>(ad.PlacementId);
                (video.OnRewarded, video.OnValuedReward) = (onRewarded, onValuedReward);
                video.ShowAd();
                break;
            case AdsType.Interstitial:
                GetController<NetworkInterstitial>(ad.PlacementId).ShowAd();
                break;
            case AdsType.Banner:
                GetController<NetworkBanner>(ad.PlacementId).ShowAd();
                break;
        }
    }

    /// <summary>The controller of that kind for the placement, made and prepared the first time.</summary>
    public T GetController<T>(string placementId)
        where T : NetworkAd
    {
        if (_controllers.OfType<T>().FirstOrDefault(controller => controller.PlacementId == placementId) is { } known)
        {
            return known;
        }

        var controller = (T)Activator.CreateInstance(typeof(T), Network)!;
        Owner.Add(new SceneObject { Name = typeof(T).Name, Behaviours = { controller } });
        _controllers.Add(controller);
        controller.Initialize(placementId);
        return controller;
    }

    protected override void Awake()
    {
        base.Awake();
        Network.Configure(AppId);
    }
}
