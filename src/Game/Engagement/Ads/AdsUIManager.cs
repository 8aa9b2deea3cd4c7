namespace AyahExpress.Game.Engagement.Ads;

/// <summary>Something on screen that a display's ads feed.</summary>
public abstract class AdsUIManager : Behaviour
{
    public required AdsPlatformDisplay AdsPlatformDisplay { get; init; }

    /// <summary>The ad's data text, or null for none.</summary>
    public static string? GetData(Advertisement ad)
    {
        Log.Debug($"The advertisement {ad.Name} carries \"{ad.Data}\".");
        return ad.Data is { Length: > 0 } data ? data : null;
    }

    protected virtual void ProcessData(Advertisement ad)
    {
    }
}
