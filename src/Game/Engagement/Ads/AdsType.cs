namespace AyahExpress.Game.Engagement.Ads;

/// <summary>The kinds of ad that the ad network shows; the numbers are those of the remote configuration.</summary>
public enum AdsType
{
    None = 0,
    VideoRewarded = 1,
    Interstitial = 2,
    Banner = 3,
}
