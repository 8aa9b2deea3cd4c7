using System.Diagnostics;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>What a run of frames cost: milliseconds, and the bytes that the main thread allocated for each.</summary>
internal readonly record struct FrameTimes(double Median, double P95, long Bytes, int Count)
{
    private const int WarmUpFrames = 30;
    private const int Frames = 150;
    private const int FewestFrames = 60;

    public static FrameTimes Measure(Action frame) => Measure(() =>
    {
        frame();
        return true;
    });

    /// <summary>Measures frames for as long as each says that it still showed what is measured; the one that moved on is left out.</summary>
    public static FrameTimes Measure(Func<bool> frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            if (!frame())
            {
                throw new PlaytestException($"It moved on after {i} frames, before the measuring.");
            }
        }

        var times = new double[Frames];
        var (count, allocated) = (0, 0L);
        while (count < Frames)
        {
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            if (!frame())
            {
                break;
            }

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times[count++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        if (count < FewestFrames)
        {
            throw new PlaytestException($"It moved on after {count} frames of measuring, too few to tell.");
        }

        Array.Sort(times, 0, count);
        return new FrameTimes(times[count / 2], times[count * 95 / 100], allocated / count, count);
    }

    public override string ToString() =>
        $"median {Median:F1} ms, p95 {P95:F1} ms, {Bytes} B a frame" + (Count < Frames ? $" over {Count} frames" : "");
}
