/*
 * Holds what the ad kinds share: Initialize ties the object to a placement, subscribes to the
 * network and asks for an ad, and the private handlers pass matching news on to OnAdLoaded,
 * OnAdClosed or OnError. A subclass decides in ShowAd whether to show now or to start the poll,
 * which checks IsLoaded every half second and calls ShowAd again once it is true. The constructor
 * fixes which flags exist; afterwards only their values change.
 */
namespace AyahExpress.Game.Engagement.Ads;

/// <summary>Drives one placement of the ad network: prepares it, shows it once it has loaded, and keeps its status flags.</summary>
/// <remarks>It listens to the network once, for its own placement only, so that no news reaches it twice or from another placement.</remarks>
public abstract class NetworkAd : Behaviour
{
    public const float CheckLoadingAdsDelay = 0.5f;

    private Routine? _poll;

    protected NetworkAd(IAdNetwork network, IEnumerable<AdsStatusType> flags)
    {
        Network = network;
        AdStatuses = [.. flags.Select(type => new AdsStatus(type, false))];
    }

    public string PlacementId { get; private set; } = "";

    public IReadOnlyList<AdsStatus> AdStatuses { get; }

    public Action? OnFinished { get; set; }

    public Action? OnRewarded { get; set; }

    public Action? OnValuedReward { get; set; }

    public Action? OnLoaded { get; set; }

    public Action? OnClosed { get; set; }

    protected IAdNetwork Network { get; }

    protected abstract AdsType Kind { get; }

    /// <summary>
    /// Call this once per object: a second call would subscribe the handlers again, while Dispose
    /// removes one subscription of each. They are attached before PrepareAds so that its answer
    /// finds them.
    /// </summary>
    public void Initialize(string placementId)
    {
        PlacementId = placementId;
        Network.Failed += OnNetworkFailed;
        Network.Loaded += OnNetworkLoaded;
        Network.Closed += OnNetworkClosed;
        WhenDestroyed(Dispose);
        PrepareAds();
        Log.Debug("Initialize ........");
    }

    public virtual void PrepareAds() => Network.Prepare(Kind, PlacementId);

    public abstract void ShowAd();

    public void Dispose()
    {
        Network.Failed -= OnNetworkFailed;
        Network.Loaded -= OnNetworkLoaded;
        Network.Closed -= OnNetworkClosed;
        StopPoll();
    }

    public void SetStatus(params AdsStatus[] targets) => SetStatus(false, targets);

    /// <summary>
    /// With disableAll the flags are cleared before the targets apply, so passing true and
    /// IsPrepare on leaves IsPrepare as the one flag set.
    /// </summary>
    public void SetStatus(bool disableAll, params AdsStatus[] targets)
    {
        if (disableAll)
        {
            DisableAllStatuses();
        }

        foreach (var target in targets)
        {
            if (AdStatuses.FirstOrDefault(flag => flag.Type == target.Type) is { } flag)
            {
                flag.Value = target.Value;
            }
            else
            {
                Log.Warning("Can't find the status!");
            }
        }
    }

    public void DisableAllStatuses()
    {
        foreach (var flag in AdStatuses)
        {
            flag.Value = false;
        }
    }

    /// <summary>
    /// A type that the constructor was not given reads as false.
    /// </summary>
    public bool GetStatus(AdsStatusType type) => AdStatuses.FirstOrDefault(flag => flag.Type == type)?.Value ?? false;

    protected void Set(AdsStatusType type, bool value = true) => SetStatus(new AdsStatus(type, value));

    /// <summary>Cancels the running poll, if any, and starts a new one.</summary>
    protected void RestartPoll()
    {
        StopPoll();
        _poll = Run(CheckLoadAdStatus);
    }

    protected void StopPoll()
    {
        _poll?.Stop();
        _poll = null;
    }

    protected virtual void OnAdLoaded()
    {
    }

    protected virtual void OnAdClosed(bool? reward)
    {
    }

    protected virtual void OnError(string reason)
    {
        StopPoll();
        Log.Debug($"placementId : {PlacementId}   reson : {reason}");
    }

    private async Task CheckLoadAdStatus()
    {
        // The loop has no limit of its own; short of a load it ends through StopPoll, which
        // OnError and Dispose call.
        while (!Network.IsLoaded(PlacementId))
        {
            await Wait.Seconds(CheckLoadingAdsDelay);
            Log.Debug("CheckLoadAdStatus ............");
        }

        Log.Debug("CheckLoadAdStatus is finished ............");
        // Cleared before ShowAd, which may call StopPoll or RestartPoll and would otherwise stop
        // the very routine it is running in.
        _poll = null;
        ShowAd();
    }

    private void OnNetworkFailed(string placementId, string reason)
    {
        if (placementId == PlacementId)
        {
            OnError(reason);
        }
    }

    private void OnNetworkLoaded(string placementId)
    {
        if (placementId == PlacementId)
        {
            OnAdLoaded();
        }
    }

    private void OnNetworkClosed(string placementId, bool? reward)
    {
        if (placementId == PlacementId)
        {
            OnAdClosed(reward);
        }
    }
}
