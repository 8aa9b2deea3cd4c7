namespace AyahExpress.Game.Engagement.Analytics.ABTest;

/// <summary>One running A/B test, and the configuration key under which its variants are listed.</summary>
public sealed record ABTest
{
    public string? Name { get; init; }

    public string AbTestKey { get; init; } = "";

    public string AbTestRemoteConfigKey { get; init; } = "";

    public string AbTestingId { get; init; } = "";
}
