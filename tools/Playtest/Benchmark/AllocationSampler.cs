using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>
/// Tells what was allocated, by type, from the runtime's own allocation events, which sample about one allocation in every
/// 100 KB of each thread. Listening costs garbage of its own, a few kilobytes for each frame, which the figures leave out.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const long GcKeyword = 0x1;

    // What the thread that hands over the events had allocated when it last did.
    [ThreadStatic]
    private static long _seen;

    private long _own;

    private readonly ConcurrentDictionary<(string Part, string Type), long> _bytes = new();
    private volatile string? _part;

    /// <summary>The sampler of this run, when the benchmark was asked to tell what its frames allocate.</summary>
    public static AllocationSampler? Current { get; set; }

    /// <summary>The bytes that all threads have allocated, but for what the listening has: the figure that a check counts.</summary>
    public static long AllocatedBytes() => GC.GetTotalAllocatedBytes() - (Current is { } sampler ? Volatile.Read(ref sampler._own) : 0);

    /// <summary>Counts what is allocated from now on towards a part of a check, such as its frames or its reference, or nothing.</summary>
    public void CountFor(string? part) => _part = part;

    /// <summary>Names the types that took the most in each part, and forgets them.</summary>
    public string Tell(int count = 6)
    {
        _part = null;
        var parts = _bytes.GroupBy(pair => pair.Key.Part).Select(part =>
        {
            var total = part.Sum(pair => pair.Value);
            var types = part.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"{pair.Key.Type} {(double)pair.Value / total:P0}");
            return $"{part.Key} ({total / 1024} KB sampled): {string.Join(", ", types)}";
        });
        var told = string.Join("\n        ", parts);
        _bytes.Clear();
        return told;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
        {
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs tick)
    {
        try
        {
            Sample(tick);
        }
        finally
        {
            var seen = GC.GetAllocatedBytesForCurrentThread();
            Interlocked.Add(ref _own, seen - _seen);
            _seen = seen;
        }
    }

    private void Sample(EventWrittenEventArgs tick)
    {
        if (_part is not { } part || tick.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || tick.PayloadNames is not { } names)
        {
            return;
        }

        var type = tick.Payload![names.IndexOf("TypeName")] as string ?? "?";
        var amount = names.IndexOf("AllocationAmount64") is >= 0 and var at ? Convert.ToInt64(tick.Payload[at], CultureInfo.InvariantCulture) : 100_000;
        _bytes.AddOrUpdate((part, type), amount, (_, sum) => sum + amount);
    }
}
