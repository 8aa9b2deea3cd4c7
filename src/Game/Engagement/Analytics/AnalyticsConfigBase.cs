namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>A typed object read from a value of the analytics configuration.</summary>
public abstract class AnalyticsConfigBase
{
    public abstract void ApplyJson(string json);

    /// <summary>False when the text does not fit.</summary>
    public bool TryApplyJson(string json)
    {
        try
        {
            ApplyJson(json);
            return true;
        }
        catch (Exception error)
        {
            Log.Debug($"A configuration did not fit: {error.Message}");
            return false;
        }
    }
}
