namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>The event's five pictures: ours, until the description names others that could be fetched.</summary>
public sealed class EventPictures
{
    public Sprite MenuCard { get; set; } = Sprites.Art("scoreboard/menu-card");
    public Sprite ScoreboardIcon { get; set; } = Sprites.Art("scoreboard/icon");
    public Sprite InfoTitle { get; set; } = Sprites.Art("scoreboard/info-title");
    public Sprite Reward { get; set; } = Sprites.Art("scoreboard/reward");
    public Sprite EventIcon { get; set; } = Sprites.Art("scoreboard/event-icon");
}
