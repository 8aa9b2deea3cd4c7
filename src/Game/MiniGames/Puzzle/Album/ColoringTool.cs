namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>What a touch on the picture does.</summary>
public enum ColoringTool
{
    /// <summary>A thin line, within the region where it began.</summary>
    Pencil,

    /// <summary>A broad line, within the region where it began.</summary>
    Brush,

    /// <summary>Floods the region that is tapped.</summary>
    Fill,

    /// <summary>Moves the picture while it is zoomed in.</summary>
    Hand,
}
