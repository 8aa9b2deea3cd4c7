namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>The analytics service's own configuration: text values by key, and the device's A/B test and variant.</summary>
public interface IAnalyticsRemoteConfig
{
    /// <summary>Raised once the service has started, with whether its configuration is ready.</summary>
    event Action<bool>? Initialized;

    bool IsReady { get; }

    string TestId { get; }

    string VariantId { get; }

    /// <summary>The value, or empty when there is none.</summary>
    string GetValue(string key);
}
