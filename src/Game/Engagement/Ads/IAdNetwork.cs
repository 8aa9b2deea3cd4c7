namespace AyahExpress.Game.Engagement.Ads;

/// <summary>An ad network. Its news comes by events that name the placement, on the main thread and never within the call that caused it.</summary>
public interface IAdNetwork
{
    /// <summary>A placement could not be prepared or shown, with the reason.</summary>
    event Action<string, string>? Failed;

    event Action<string>? Loaded;

    /// <summary>An ad was closed: with whether the reward was earned for a rewarded one, or null when the network said nothing of it.</summary>
    event Action<string, bool?>? Closed;

    void Configure(string appId);

    /// <summary>Asks for an ad of that kind; the answer is <see cref="Loaded"/> or <see cref="Failed"/>.</summary>
    void Prepare(AdsType kind, string placementId);

    bool IsLoaded(string placementId);

    void Show(string placementId);
}
