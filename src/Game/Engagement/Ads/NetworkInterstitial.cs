namespace AyahExpress.Game.Engagement.Ads;

/// <summary>A full-screen ad of the ad network, between two scenes. It keeps no flags of its own.</summary>
public sealed class NetworkInterstitial(IAdNetwork network)
    : NetworkAd(network, Enum.GetValues<AdsStatusType>().Where(type => type != AdsStatusType.None))
{
    protected override AdsType Kind => AdsType.Interstitial;

    public override void ShowAd()
    {
        if (Network.IsLoaded(PlacementId))
        {
            Network.Show(PlacementId);
            return;
        }

        PrepareAds();
        RestartPoll();
    }

    protected override void OnAdLoaded() => OnLoaded?.Invoke();

    protected override void OnAdClosed(bool? reward) => OnClosed?.Invoke();
}
