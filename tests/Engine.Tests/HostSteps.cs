using System.Diagnostics;

namespace AyahExpress.Engine.Tests;

/// <summary>Runs frames while something outside the game, such as a server or another process, takes its real time.</summary>
internal static class HostSteps
{
    public static void StepUntil(this GameHost host, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "The wait did not end.");
            Thread.Sleep(1);
            host.Step(1 / 60f);
        }
    }

    public static T Finish<T>(this GameHost host, Task<T> task)
    {
        Assert.False(task.IsCompleted, "It finished in the frame that asked.");
        host.StepUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
