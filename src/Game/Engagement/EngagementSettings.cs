namespace AyahExpress.Game.Engagement;

/// <summary>The outside services of engagement. Whatever is not set is unavailable, and shows nothing.</summary>
public sealed record EngagementSettings
{
    /// <summary>The ad network's application id; there is no ad network on the desktop, so it only reaches the unavailable one.</summary>
    public string AdsAppId { get; init; } = "";

    /// <summary>A JSON file of the analytics configuration and the device's A/B test; without one, no test is ever ready.</summary>
    public string? AnalyticsConfigFile { get; init; }
}
