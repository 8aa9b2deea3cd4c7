namespace AyahExpress.Engine.Scenes;

/// <summary>
/// A piece of timed work on the main thread. Stopping it throws <see cref="OperationCanceledException"/> out of its pending
/// <see cref="Wait"/> at once, so that its finally blocks run; a plain task that it awaits simply never resumes it.
/// </summary>
public sealed class Routine
{
    private readonly Scheduler _scheduler;
    private Func<Task>? _work;
    private bool _finished;

    internal Routine(Scheduler scheduler, Func<Task>? work)
    {
        _scheduler = scheduler;
        _work = work;
        Context = new RoutineContext(this);
    }

    internal event Action? Stopped;

    public bool IsRunning => !_finished && !IsStopped;

    internal static Routine Current => (SynchronizationContext.Current as RoutineContext)?.Routine ?? GameHost.Current.Scheduler.Root;

    internal bool IsStopped { get; private set; }

    internal SynchronizationContext Context { get; }

    public void Stop()
    {
        if (IsRunning)
        {
            IsStopped = true;
            Stopped?.Invoke();
            _scheduler.Unwind(this);
        }
    }

    /// <summary>Waits until it has finished or was stopped.</summary>
    public Waiting GetAwaiter() => Wait.Until(() => !IsRunning);

    internal void Begin()
    {
        if (_work is { } work && !IsStopped)
        {
            _work = null;
            Enter(() => _ = Supervise(work));
        }
    }

    internal void Enter(Action step)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        Log.Guard(step);
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    private async Task Supervise(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (OperationCanceledException) when (IsStopped)
        {
            // This is how a stopped routine ends.
        }
        catch (Exception exception)
        {
            Log.Error("A routine failed.", exception);
        }

        _finished = true;
    }

    private sealed class RoutineContext(Routine routine) : SynchronizationContext
    {
        public Routine Routine => routine;

        public override void Post(SendOrPostCallback callback, object? state) => routine._scheduler.Post(routine, () => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
