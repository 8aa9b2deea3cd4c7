namespace AyahExpress.Game.Core.Animation;

/// <summary>A replayable animation of one object. It runs in real time, so that menus move while the game stands still.</summary>
public abstract class UIAnimationBase(SceneObject target)
{
    private Tween? _tween;

    /// <summary>Raised once for each run that reaches its end.</summary>
    public event Action<UIAnimationBase>? OnAnimationFinished;

    public SceneObject Target => target;

    /// <summary>Seconds for one run.</summary>
    public float Duration { get; init; } = 1;

    public Ease Ease { get; init; }

    /// <summary>Runs in all, where 0 counts as one, or <see cref="Tween.Forever"/>.</summary>
    public int LoopCount { get; init; }

    public LoopType LoopType { get; init; }

    /// <summary>Whether <see cref="Play"/> starts it anew while it is playing.</summary>
    public bool ForcePlay { get; init; }

    public bool IsPlaying => _tween is { IsAlive: true };

    public bool IsKilled { get; private set; }

    public void Play()
    {
        if (ForcePlay || !IsPlaying)
        {
            Restart();
        }
    }

    public virtual void Restart()
    {
        ResetObject();
        Follow(new Tween(Target, Duration, Ease, () => Apply).Loop(LoopCount, LoopType).Then(Finish));
    }

    /// <summary>Stops it where it is; the next play begins at the start.</summary>
    public virtual void Pause() => _tween?.Kill();

    public void Kill()
    {
        _tween?.Kill();
        IsKilled = true;
    }

    /// <summary>Stops it and puts the target back where the animation starts.</summary>
    public void ResetObject()
    {
        _tween?.Kill();
        Apply(0);
    }

    /// <summary>Poses the target for an eased progress, 0 at the start and 1 at the end.</summary>
    protected abstract void Apply(float progress);

    /// <summary>Makes a tween the one that is playing.</summary>
    protected void Follow(Tween tween)
    {
        _tween?.Kill();
        _tween = tween.InRealTime();
        IsKilled = false;
    }

    protected void Finish() => OnAnimationFinished?.Invoke(this);
}
