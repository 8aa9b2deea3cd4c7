namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>A guide that repeats the game's first move until the child makes one, and then stays away.</summary>
public abstract class GuideDemonstrationState : GuideBaseState
{
    private bool _isStartedGame;

    /// <summary>Whether there is something to show yet.</summary>
    protected virtual bool IsReady => true;

    /// <summary>Whether the child makes the first move in this frame.</summary>
    protected virtual bool HasChildMoved => Game.Pointer.WasPressed;

    public override void UpdateState()
    {
        if (_isStartedGame || !IsReady)
        {
            return;
        }

        if (HasChildMoved)
        {
            StopGuide();
        }
        else if (!IsPlayingGuide)
        {
            Play(Demonstrate);
        }
    }

    public override void StopGuide()
    {
        _isStartedGame = true;
        base.StopGuide();
    }

    protected abstract Task Demonstrate();
}
