namespace AyahExpress.Game.Engagement.Ads;

/// <summary>One of the flags that tell how far an ad has come.</summary>
public enum AdsStatusType
{
    None = 0,
    HasError = 1,
    IsPrepare = 2,
    IsPending = 3,
    IsLoaded = 4,
    IsShowing = 5,
    IsFinished = 6,
    IsCollectedReward = 7,
}
