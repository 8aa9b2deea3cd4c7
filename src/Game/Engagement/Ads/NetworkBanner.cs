/*
 * Shows the banner at once if the network has it loaded; otherwise asks for it and lets the
 * inherited poll call ShowAd again after the load. The network's events set flags and pass the
 * news to OnLoaded or OnClosed.
 */
namespace AyahExpress.Game.Engagement.Ads;

/// <summary>A banner of the ad network at the bottom of the screen.</summary>
public sealed class NetworkBanner(IAdNetwork network)
    : NetworkAd(network, [AdsStatusType.HasError, AdsStatusType.IsPrepare, AdsStatusType.IsPending, AdsStatusType.IsLoaded,
        AdsStatusType.IsShowing, AdsStatusType.IsFinished])
{
    protected override AdsType Kind => AdsType.Banner;

    public override void ShowAd()
    {
        if (Network.IsLoaded(PlacementId))
        {
            Log.Debug("Show ads");
            Set(AdsStatusType.IsShowing);
            Network.Show(PlacementId);
            return;
        }

        // A failure stops the poll, so a later show has to request the ad again and start a new
        // poll.
        PrepareAds();
        RestartPoll();
        Log.Debug("Prepare ads");
    }

    protected override void OnAdLoaded()
    {
        Set(AdsStatusType.IsLoaded);
        Set(AdsStatusType.IsShowing);
        OnLoaded?.Invoke();
    }

    protected override void OnAdClosed(bool? reward)
    {
        Set(AdsStatusType.IsFinished);
        OnClosed?.Invoke();
    }
}
