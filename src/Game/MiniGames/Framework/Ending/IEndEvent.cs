namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>One step of a game's ending.</summary>
public interface IEndEvent
{
    /// <summary>Runs the step; the next one starts when this has ended.</summary>
    Task StartEvent();
}
