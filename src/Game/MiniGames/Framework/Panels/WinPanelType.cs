namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>The panels at the end of a game.</summary>
public enum WinPanelType
{
    StarPanel = 0,
    StarPanelWorld = 1,
    StarBar = 2,
    RecordPanel = 3,
    Tick = 4,
    Questions = 5,
}
