namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Where the seasonal scoreboard is.</summary>
public sealed record ScoreboardSettings
{
    /// <summary>The scoreboard site's base address; without one, the back end's own scoreboard serves.</summary>
    public string? Url { get; init; }
}
