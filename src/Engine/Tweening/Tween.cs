using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Tweening;

/// <summary>
/// A change spread over time. It plays from the moment it is made, takes its start value when its delay is over, and dies
/// when its target is switched off or destroyed, as a routine does; one made while its target is switched off waits for it to
/// be switched on. Awaiting it ends when it completes or is killed. For a sequence, await one after the other in a routine.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float _duration;
    private readonly Ease _ease;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private bool _realTime;
    private bool _settles;
    private double _elapsed;

    /// <summary>Starts a tween; <paramref name="begin"/> reads the start values and returns what applies a progress from 0 to 1.</summary>
    public Tween(Actor target, float duration, Ease ease, Func<Action<float>> begin)
    {
        Target = target;
        _duration = duration;
        _ease = ease;
        _begin = begin;
        GameHost.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsAlive { get => field && !Target.IsDestroyed; private set; } = true;

    internal Actor Target { get; }

    public Tween After(float delay)
    {
        _delay = delay;
        return this;
    }

    /// <summary>Plays it so many times in all, or <see cref="Forever"/>.</summary>
    public Tween Loop(int count = Forever, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Plays it there and back, so many single runs in all.</summary>
    public Tween Yoyo(int count = Forever) => Loop(count, LoopType.Yoyo);

    /// <summary>Keeps it playing at time scale 0, as menus need.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Adds something to do on completion; a killed tween does not complete.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Ends it because its target was switched off: where it is, or, for a wobble, where it began.</summary>
    internal void End()
    {
        if (IsAlive && _settles)
        {
            Apply(1);
        }

        Kill();
    }

    /// <summary>Marks a wobble, which ends where it began and so leaves no trace when it is cut short.</summary>
    internal Tween Settling()
    {
        _settles = true;
        return this;
    }

    /// <summary>Jumps to the end. An endless tween stops at its start.</summary>
    public void Complete()
    {
        if (IsAlive)
        {
            IsAlive = false;
            Apply(_loops < 0 || (_loopType == LoopType.Yoyo && _loops % 2 == 0) ? 0 : 1);
            _completed?.Invoke();
        }
    }

    public Waiting GetAwaiter() => Wait.Until(() => !IsAlive);

    internal void Advance(FrameClock clock)
    {
        var delta = _realTime ? clock.RealDelta : clock.Delta;
        if (!IsAlive || delta == 0 || Target.IsSwitchedOffAfterWaking)
        {
            return;
        }

        _elapsed += delta;
        if (_elapsed < _delay)
        {
            return;
        }

        var runs = (_elapsed - _delay) / _duration;
        if (_duration <= 0 || (_loops > 0 && runs >= _loops - 1e-5))
        {
            Complete();
            return;
        }

        var t = (float)(runs % 1);
        Apply(_loopType == LoopType.Yoyo && runs % 2 >= 1 ? 1 - t : t);
    }

    private void Apply(float t) => (_apply ??= _begin())(_ease.At(t));
}
