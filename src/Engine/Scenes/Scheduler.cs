using System.Collections.Concurrent;
using System.Diagnostics;

namespace AyahExpress.Engine.Scenes;

/// <summary>Resumes waiting routines by the frame clock, and keeps track of work on other threads.</summary>
public sealed class Scheduler
{
    private readonly List<Sleeper> _sleepers = [];
    private readonly ConcurrentQueue<(Routine Routine, Action Step)> _posted = new();
    private readonly List<(Task Task, long StartedAt)> _background = [];

    internal Scheduler() => Root = new Routine(this, null);

    /// <summary>Owns whatever is awaited outside any routine, and lives as long as the game.</summary>
    internal Routine Root { get; }

    /// <summary>
    /// Blocks until each piece of background work is done or older than <paramref name="patience"/>. A simulated clock calls
    /// this between frames, or minutes of game time would pass during one small load.
    /// </summary>
    public void WaitForBackgroundWork(TimeSpan patience)
    {
        foreach (var (task, startedAt) in _background)
        {
            var left = patience - Stopwatch.GetElapsedTime(startedAt);
            if (left > TimeSpan.Zero)
            {
                Task.WaitAny([task], left);
            }
        }
    }

    internal void Post(Routine routine, Action step) => _posted.Enqueue((routine, step));

    internal void Track(Task task) => _background.Add((task, Stopwatch.GetTimestamp()));

    internal void Add(Waiting waiting, Action continuation) =>
        _sleepers.Add(new Sleeper(Routine.Current, waiting, continuation, Time.Frame));

    internal void Resume(FrameClock clock)
    {
        _background.RemoveAll(static work => work.Task.IsCompleted);
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
        {
            if (!posted.Routine.IsStopped)
            {
                posted.Routine.Enter(posted.Step);
            }
        }

        for (var i = 0; i < _sleepers.Count; i++)
        {
            var sleeper = _sleepers[i];
            if (sleeper.Routine is { } routine && sleeper.Frame < clock.Frame && (routine.IsStopped || IsOver(sleeper, clock)))
            {
                Wake(i);
            }
        }

        _sleepers.RemoveAll(static sleeper => sleeper.Routine is null);
    }

    internal void Unwind(Routine routine)
    {
        for (int i = 0, count = _sleepers.Count; i < count; i++)
        {
            if (_sleepers[i].Routine == routine)
            {
                Wake(i);
            }
        }
    }

    private static bool IsOver(Sleeper sleeper, FrameClock clock)
    {
        try
        {
            return sleeper.Waiting.IsOver(clock);
        }
        catch (Exception exception)
        {
            Log.Error("A wait's condition failed.", exception);
            sleeper.Routine?.Stop();
            return false;
        }
    }

    // The slot is emptied, not removed, because waking one routine may stop or start others while the list is walked.
    private void Wake(int index)
    {
        var sleeper = _sleepers[index];
        _sleepers[index] = default;
        sleeper.Routine?.Enter(sleeper.Continuation);
    }

    private readonly record struct Sleeper(Routine? Routine, Waiting Waiting, Action Continuation, long Frame);
}
