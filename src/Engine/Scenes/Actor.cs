namespace AyahExpress.Engine.Scenes;

/// <summary>Anything with a life cycle in a scene: a scene object, or a behaviour on one.</summary>
public abstract class Actor
{
    private List<Routine>? _routines;
    private Action? _cleanUp;
    private bool _awake;
    private bool _wasToldEnabled;

    /// <summary>Whether it is in a live scene, and neither it nor anything above it is switched off.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Whether it was switched off after it woke.</summary>
    internal bool IsSwitchedOffAfterWaking => _awake && !IsRunning;

    internal bool IsListed { get; set; }

    /// <summary>Whether every switch down to it is on. It is ahead of <see cref="IsRunning"/> while a branch is being switched.</summary>
    internal abstract bool IsSwitchedOn { get; }

    /// <summary>
    /// Starts timed work that ends by itself when this actor is switched off or destroyed, as its tweens do. Work given before the actor
    /// first wakes begins when it does; work given while it is switched off again is dropped.
    /// </summary>
    public Routine Run(Func<Task> work)
    {
        var routine = new Routine(GameHost.Current.Scheduler, work);
        if (IsDestroyed || (IsSwitchedOffAfterWaking && !IsSwitchedOn))
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        if (IsRunning)
        {
            routine.Begin();
        }

        return routine;
    }

    public void StopRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Undoes something, typically a subscription to a longer-lived service, when this actor is destroyed.</summary>
    public void WhenDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    /// <summary>Called once, when first active in a live scene. Every actor of a scene wakes before any starts.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every <see cref="Time.FixedDelta"/> of game time, before the physics step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Called after every update, tween and routine of the frame.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called only on an actor that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning || (running && IsDestroyed))
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Wake();
        }
        else
        {
            StopRoutines();
            GameHost.Current.Tweens.EndAll(this);
        }

        // Waking or stopping may have switched it again, and the two notices must still take turns.
        if (_wasToldEnabled != IsRunning)
        {
            _wasToldEnabled = IsRunning;
            Call(IsRunning ? Phase.OnEnable : Phase.OnDisable);
        }
    }

    internal virtual void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        StopRoutines();
        IsDestroyed = true;
        if (_awake)
        {
            Call(Phase.OnDestroy);
        }

        Log.Guard(_cleanUp);
        _cleanUp = null;
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedUpdate: FixedUpdate(); break;
                case Phase.Update: Update(); break;
                case Phase.LateUpdate: LateUpdate(); break;
                case Phase.Awake: Awake(); break;
                case Phase.OnEnable: OnEnable(); break;
                case Phase.Start: Start(); break;
                case Phase.OnDisable: OnDisable(); break;
                case Phase.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name}.{phase} failed.", exception);
        }
    }

    private void Wake()
    {
        GameHost.Current.Scenes.Enlist(this);
        var waiting = _routines?.ToList();
        if (!_awake)
        {
            _awake = true;
            Call(Phase.Awake);
        }

        waiting?.ForEach(static routine => routine.Begin());
    }
}
