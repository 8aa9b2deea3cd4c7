namespace AyahExpress.Game.Engagement.Ads;

/// <summary>The ad network of a game that has none: every placement fails to prepare, a frame after it was asked for.</summary>
public sealed class NoAdNetwork : Behaviour, IAdNetwork
{
    public const string Reason = "There is no ad network.";

    public event Action<string, string>? Failed;

    public event Action<string>? Loaded
    {
        add { }
        remove { }
    }

    public event Action<string, bool?>? Closed
    {
        add { }
        remove { }
    }

    public void Configure(string appId) => Log.Debug("No ad network is configured.");

    public void Prepare(AdsType kind, string placementId) => Run(async () =>
    {
        await Wait.NextFrame();
        Failed?.Invoke(placementId, Reason);
    });

    public bool IsLoaded(string placementId) => false;

    public void Show(string placementId)
    {
    }
}
