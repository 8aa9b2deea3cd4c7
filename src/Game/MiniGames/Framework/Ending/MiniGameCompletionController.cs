namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Announces that a game is finished once it has been won and its end events have run, in either order.</summary>
public sealed class MiniGameCompletionController
{
    private bool _isWon;
    private bool _arePanelsDone;

    public event Action? OnCompleted;

    public bool IsCompleted => _isWon && _arePanelsDone;

    public void CompleteWin()
    {
        _isWon = true;
        Check();
    }

    public void CompleteWinPanel()
    {
        _arePanelsDone = true;
        Check();
    }

    private void Check()
    {
        if (IsCompleted)
        {
            Log.Guard(OnCompleted);
        }
    }
}
