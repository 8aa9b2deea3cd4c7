namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>The event's description: the data of the remote-configuration entry that switches the scoreboard on.</summary>
public sealed record RamadanScoreboard
{
    public int Id { get; init; }
    public string MenuCardImage { get; init; } = "";
    public string ScoreboardIcon { get; init; } = "";
    public string InfoTitleImage { get; init; } = "";
    public string RewardImage { get; init; } = "";
    public string EventIcon { get; init; } = "";
    public string Subtitle { get; init; } = "";
    public string Description { get; init; } = "";
}
