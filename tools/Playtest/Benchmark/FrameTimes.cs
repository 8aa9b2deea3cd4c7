using System.Diagnostics;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>What a run of frames cost: milliseconds, and the bytes that all threads allocated during each.</summary>
internal readonly record struct FrameTimes(double Median, double P95, double Worst, long Bytes, int Count)
{
    public const int Frames = 150;
    private const int FewestFrames = 60;

    /// <summary>Frames drawn by the given action alone, as the reference frame is, after some that are not timed.</summary>
    public static (double Milliseconds, long Bytes)[] Sample(Action frame, int warmUp, int count)
    {
        var frames = new (double, long)[warmUp + count];
        for (var i = 0; i < frames.Length; i++)
        {
            var (start, before) = (Stopwatch.GetTimestamp(), AllocationSampler.AllocatedBytes());
            frame();
            frames[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, AllocationSampler.AllocatedBytes() - before);
        }

        return frames[warmUp..];
    }

    public static FrameTimes Of(IReadOnlyList<(double Milliseconds, long Bytes)> frames, int fewest = FewestFrames)
    {
        if (frames.Count < fewest)
        {
            throw new PlaytestException($"It moved on after {frames.Count} frames of measuring, too few to tell.");
        }

        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        var bytes = frames.Sum(frame => frame.Bytes);
        return new FrameTimes(times[times.Length / 2], times[times.Length * 95 / 100], times[^1], bytes / times.Length, times.Length);
    }

    public override string ToString() =>
        $"median {Median:F1} ms, p95 {P95:F1} ms, worst {Worst:F1} ms, {Bytes} B a frame" + (Count != Frames ? $" over {Count} frames" : "");
}
