namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>A guide that helps after a time without progress, and repeats its hint until the wait is started again.</summary>
public abstract class GuideHintState : GuideBaseState
{
    private float _researchingTime;

    /// <summary>The seconds without progress before the first hint.</summary>
    protected virtual float StartGuideDelay => 10;

    /// <summary>Whether there is something to point at; no time is counted while there is not.</summary>
    protected abstract bool HasHint { get; }

    public override void UpdateState()
    {
        if (!HasHint || IsPlayingGuide)
        {
            return;
        }

        _researchingTime += Time.Delta;
        if (_researchingTime >= StartGuideDelay)
        {
            Play(ShowHint);
        }
    }

    /// <summary>Takes the hint away and starts the wait again.</summary>
    public override void StopGuide()
    {
        _researchingTime = 0;
        base.StopGuide();
    }

    protected abstract Task ShowHint();
}
