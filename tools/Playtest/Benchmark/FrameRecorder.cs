using System.Diagnostics;
using AyahExpress.Desktop.Devices;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>
/// Shows every frame of a driven game in the window for as long as it is attached, and times each, from the step to the shown
/// picture, whoever plays: a bot's thinking and the wait for background work fall between frames.
/// </summary>
internal sealed class FrameRecorder : IDisposable
{
    public const int WarmUpFrames = 30;

    private readonly Driver _driver;
    private readonly GameWindow _window;
    private readonly Func<bool> _counts;
    private readonly List<(double Milliseconds, long Bytes)> _frames = new(FrameTimes.Frames);
    private long _start;
    private long _allocated;
    private int _skipped;

    // Counts says whether the frame just shown is one to measure; the others are shown all the same.
    public FrameRecorder(Driver driver, GameWindow window, Func<bool> counts, int warmUp = WarmUpFrames)
    {
        (_driver, _window, _counts, _skipped) = (driver, window, counts, -warmUp);
        driver.Stepping += OnStepping;
        driver.Stepped += OnStepped;
    }

    /// <summary>Whether the allocation sampler, when there is one, is to tell what these frames allocate.</summary>
    public bool IsSampled { get; init; }

    public int Count => _frames.Count;

    public IReadOnlyList<(double Milliseconds, long Bytes)> Frames => _frames;

    public FrameTimes Times => FrameTimes.Of(_frames);

    public void Dispose()
    {
        AllocationSampler.Current?.CountFor(null);
        _driver.Stepping -= OnStepping;
        _driver.Stepped -= OnStepped;
    }

    private void OnStepping() => (_start, _allocated) = (Stopwatch.GetTimestamp(), AllocationSampler.AllocatedBytes());

    private void OnStepped()
    {
        _window.Show(_driver.Host.Renderer);
        var (time, bytes) = (Stopwatch.GetElapsedTime(_start).TotalMilliseconds, AllocationSampler.AllocatedBytes() - _allocated);
        if (_counts() && _skipped++ >= 0 && _frames.Count < FrameTimes.Frames)
        {
            _frames.Add((time, bytes));
            if (IsSampled)
            {
                AllocationSampler.Current?.CountFor(_frames.Count < FrameTimes.Frames ? "the frames" : null);
            }
        }
    }
}
