namespace AyahExpress.Game.Engagement.Ads;

/// <summary>A video of the ad network that rewards whoever watches it to the end.</summary>
public sealed class NetworkRewardedVideo(IAdNetwork network)
    : NetworkAd(network, Enum.GetValues<AdsStatusType>().Where(type => type != AdsStatusType.None))
{
    protected override AdsType Kind => AdsType.VideoRewarded;

    public override void PrepareAds()
    {
        base.PrepareAds();
        SetStatus(true, new AdsStatus(AdsStatusType.IsPrepare, true));
    }

    public override void ShowAd()
    {
        Log.Debug("ShowAds");

        // After an error nothing would ever load, and a show starts again from the preparation.
        if (GetStatus(AdsStatusType.HasError))
        {
            PrepareAds();
        }

        var isPending = GetStatus(AdsStatusType.IsPending);
        if (Network.IsLoaded(PlacementId) && !isPending)
        {
            Set(AdsStatusType.IsShowing);
            StopPoll();
            Network.Show(PlacementId);
        }
        else if (!isPending)
        {
            Set(AdsStatusType.IsPending);
            RestartPoll();
            Log.Debug("Waiting ............");
        }
    }

    protected override void OnAdLoaded()
    {
        Log.Debug("The rewarded ad has loaded.");
        Set(AdsStatusType.IsLoaded);
        Set(AdsStatusType.IsPending, false);
    }

    protected override void OnAdClosed(bool? reward)
    {
        // The callbacks belong to the show that just ended; a later show brings its own.
        var (rewarded, valued) = (OnRewarded, OnValuedReward);
        (OnRewarded, OnValuedReward) = (null, null);
        switch (reward)
        {
            case null:
                Log.Debug("The rewarded ad closed without a reward.");
                Set(AdsStatusType.HasError);
                break;
            case true:
                Set(AdsStatusType.IsFinished);
                Set(AdsStatusType.IsCollectedReward);
                rewarded?.Invoke();
                break;
            default:
                Set(AdsStatusType.IsFinished);
                Log.Debug("The rewarded ad closed before its end.");
                valued?.Invoke();
                break;
        }
    }

    // A show that waited for this ad waits no longer, so that a later show is not taken for one already waiting.
    protected override void OnError(string reason)
    {
        base.OnError(reason);
        Set(AdsStatusType.HasError);
        Set(AdsStatusType.IsPending, false);
        (OnRewarded, OnValuedReward) = (null, null);
        Log.Debug($"Error in video rewarded ads - id : {PlacementId}  - massage : {reason}");
    }
}
