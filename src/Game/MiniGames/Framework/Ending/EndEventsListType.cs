namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>The kinds of ending.</summary>
public enum EndEventsListType
{
    /// <summary>An ordinary game was won.</summary>
    Typical = 0,

    /// <summary>A record game was lost after it had reached its target.</summary>
    LosableRecord = 1,

    /// <summary>A record game has reached its target, and play goes on.</summary>
    WinnableRecord = 2,
}
