namespace AyahExpress.Engine.Scenes;

/// <summary>The ways to wait. Each resumes on the main thread, and ends with the routine that awaits it.</summary>
public static class Wait
{
    // Sums of frame times are not exact, and a second should still be sixty frames.
    private const double Slack = 1e-5;

    public static Waiting NextFrame() => default;

    /// <summary>Waits in game time, which stands still at time scale 0.</summary>
    public static Waiting Seconds(float seconds) => new() { Deadline = GameHost.Current.Clock.Elapsed + seconds - Slack };

    public static Waiting RealSeconds(float seconds) => new() { RealDeadline = GameHost.Current.Clock.RealElapsed + seconds - Slack };

    /// <summary>Goes on at once if the condition holds, and otherwise tests it every frame.</summary>
    public static Waiting Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits for a task that belongs to someone else.</summary>
    public static async Task For(Task task)
    {
        await Until(() => task.IsCompleted);
        await task;
    }

    /// <inheritdoc cref="For(Task)"/>
    public static async Task<T> For<T>(Task<T> task)
    {
        await For((Task)task);
        return await task;
    }

    /// <inheritdoc cref="Background{T}(Func{CancellationToken, Task{T}})"/>
    public static Task<T> Background<T>(Func<T> work) => Background(_ => Task.FromResult(work()));

    /// <summary>
    /// Does work on another thread, where it must not touch the game, and resumes in a later frame with its result or its
    /// exception. The token is cancelled when the routine stops.
    /// </summary>
    public static async Task<T> Background<T>(Func<CancellationToken, Task<T>> work)
    {
        var routine = Routine.Current;
        using var cancellation = new CancellationTokenSource();
        var token = cancellation.Token;
        var task = Task.Run(() => work(token), token);
        GameHost.Current.Scheduler.Track(task);
        routine.Stopped += cancellation.Cancel;
        try
        {
            await NextFrame();
            return await For(task);
        }
        finally
        {
            routine.Stopped -= cancellation.Cancel;
        }
    }
}
