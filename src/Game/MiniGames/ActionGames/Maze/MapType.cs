namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>The places that a maze can lie in; the surah parts take them in turn.</summary>
public enum MapType
{
    Hedge,
    Lava,
    Log,
    Road,
    Snow,
    Swamp,
    Board,
    Ladder,
}
