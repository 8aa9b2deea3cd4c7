using System.Diagnostics;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>What a run of frames cost: milliseconds, and the bytes that the main thread allocated for each.</summary>
internal readonly record struct FrameTimes(double Median, double P95, long Bytes)
{
    private const int WarmUpFrames = 30;
    private const int Frames = 150;

    public static FrameTimes Measure(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
        }

        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new FrameTimes(times[Frames / 2], times[Frames * 95 / 100], allocated / Frames);
    }

    public override string ToString() => $"median {Median:F1} ms, p95 {P95:F1} ms, {Bytes} B a frame";
}
