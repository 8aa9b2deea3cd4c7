namespace AyahExpress.Game.Core.Analytics;

/// <summary>The group under which the view of a panel is counted.</summary>
public enum PanelCategory
{
    None = 0,
    Profile = 1,
    MiniGame = 2,
    Error = 4,
}
