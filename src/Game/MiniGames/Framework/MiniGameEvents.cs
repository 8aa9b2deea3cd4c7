namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>What happens in any mini game, for the services that outlive its scene.</summary>
public sealed class MiniGameEvents
{
    /// <summary>Raised the moment a game is won.</summary>
    public event Action? OnCompletedGame;

    /// <summary>Raised after the win's delay, with its sound.</summary>
    public event Action? OnWinGame;

    /// <summary>Raised after <see cref="OnWinGame"/> with the stars so far; peeks in the quiz may still lower them.</summary>
    public event Action<int>? OnStarsTaken;

    public event Action? OnQuitGame;

    public event Action? OnRestartGame;

    public static MiniGameEvents Instance => GameHost.Current.GetOrCreate<MiniGameEvents>();

    internal void RaiseCompleted() => Log.Guard(OnCompletedGame);

    internal void RaiseWin() => Log.Guard(OnWinGame);

    internal void RaiseStarsTaken(int stars) => Log.Guard(OnStarsTaken, stars);

    internal void RaiseQuit() => Log.Guard(OnQuitGame);

    internal void RaiseRestart() => Log.Guard(OnRestartGame);
}
