namespace AyahExpress.Game.Engagement.Ads;

/// <summary>One placement of the ad network, as an entry of the remote configuration lists it.</summary>
public sealed record Advertisement
{
    public string Name { get; init; } = "";

    public string PlacementId { get; init; } = "";

    public AdsType Type { get; init; }

    public string Description { get; init; } = "";

    /// <summary>Free text for the display that shows it.</summary>
    public string Data { get; init; } = "";
}
