using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Plays one mini game as a child would, through the pointer and the keys. Each play gets a fresh bot.</summary>
public abstract class GameBot
{
    public abstract MiniGameNameEnum Game { get; }

    /// <summary>Looks at the game and makes at most one move towards winning it.</summary>
    /// <returns>True after a move, which is followed by a reaction time; false to be asked again in the next frame.</returns>
    public abstract bool Move(Driver driver, MainGameController game);

    /// <summary>Like <see cref="Move"/>, but towards losing. Some games are lost by doing nothing.</summary>
    public virtual bool Blunder(Driver driver, MainGameController game) => false;

    /// <summary>Whether this is a good moment for the game's picture.</summary>
    public virtual bool IsMidPlay(MainGameController game) => game.AyahBar.LitStars > 0;
}
