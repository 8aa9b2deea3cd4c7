using System.Collections.Concurrent;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Verbs;

/// <summary>Runs a verb's checks, prints a line for each and counts them.</summary>
public sealed class Tally
{
    private int _passed;
    private int _failed;

    public bool IsSuccess => _failed == 0 && _passed > 0;

    /// <summary>A check passes by returning what there is to say about it, and fails by throwing.</summary>
    public void Check(string name, Func<string> check)
    {
        try
        {
            Console.WriteLine($"ok    {name}  {check()}".TrimEnd());
            Interlocked.Increment(ref _passed);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAIL  {name}  {(failure is PlaytestException ? failure.Message : failure)}");
            Interlocked.Increment(ref _failed);
        }
    }

    /// <summary>Runs one check for each case, side by side.</summary>
    public void CheckEach<T>(IEnumerable<T> cases, Func<T, string> name, Func<T, string> check) =>
        RunEach(cases, next => Check(name(next), () => check(next)));

    /// <summary>Does some work for each case, side by side.</summary>
    public static void RunEach<T>(IEnumerable<T> cases, Action<T> work)
    {
        // Threads of their own: a game blocks while it waits for its background work, which runs on the pool.
        var waiting = new ConcurrentQueue<T>(cases);
        var threads = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        void Work()
        {
            while (waiting.TryDequeue(out var next))
            {
                work(next);
            }
        }
    }

    public override string ToString() => $"{_passed} passed, {_failed} failed";
}
