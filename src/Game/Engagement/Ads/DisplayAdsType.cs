namespace AyahExpress.Game.Engagement.Ads;

/// <summary>Which of its ads a display shows next.</summary>
public enum DisplayAdsType
{
    /// <summary>Always the first.</summary>
    Fix = 0,

    /// <summary>Each in turn.</summary>
    Serial = 1,

    Random = 2,
}
