namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>What a campaign's content is, by its extension.</summary>
public enum AdFileType
{
    None = 0,
    MP4 = 1,
    PNG = 2,
}
