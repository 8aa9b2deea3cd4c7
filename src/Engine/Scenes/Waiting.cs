/*
 * Acts as its own awaiter: a wait not complete at once goes to the scheduler with its
 * continuation, and GetResult ends a stopped routine by throwing.
 */
using System.Runtime.CompilerServices;

namespace AyahExpress.Engine.Scenes;

/// <summary>What <see cref="Wait"/> hands out to be awaited.</summary>
public readonly struct Waiting : INotifyCompletion
{
    /// <summary>
    /// Without a condition this is false, so even zero seconds suspends.
    /// </summary>
    public bool IsCompleted => !Routine.Current.IsStopped && (Condition?.Invoke() ?? false);

    internal double Deadline { get; init; }

    internal double RealDeadline { get; init; }

    internal Func<bool>? Condition { get; init; }

    public Waiting GetAwaiter() => this;

    public void OnCompleted(Action continuation) => GameHost.Current.Scheduler.Add(this, continuation);

    public void GetResult()
    {
        if (Routine.Current.IsStopped)
        {
            throw new OperationCanceledException();
        }
    }

    /// <summary>
    /// Unset deadlines are 0 and a missing condition counts as met.
    /// </summary>
    internal bool IsOver(FrameClock clock) =>
        clock.Elapsed >= Deadline && clock.RealElapsed >= RealDeadline && (Condition?.Invoke() ?? true);
}
