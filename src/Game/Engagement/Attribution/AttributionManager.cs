using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Attribution;

/// <summary>Records attribution events, by their tokens, in the analytics file, which never leaves the machine.</summary>
public sealed class AttributionManager : PerfectSingleton<AttributionManager>
{
    public const string Kind = "attribution";

    public void TrackEvent(string eventToken) => AnalyticsManager.Instance.Record(Kind, eventToken);

    /// <summary>A purchase, which this game does not offer: nothing calls it, and no input is bound to it.</summary>
    public void TrackPurchase(float amount, string currency, string transactionId, string eventToken)
    {
        AnalyticsManager.Instance.Record(
            Kind,
            eventToken,
            amount,
            new Dictionary<string, object> { ["currency"] = currency, ["transaction_id"] = transactionId, ["product_id"] = "example_product" });
        Log.Debug($"A purchase of {amount} {currency} was recorded.");
    }

    protected override void Awake()
    {
        base.Awake();
        Log.Debug("Attribution records to the analytics file.");
    }
}
