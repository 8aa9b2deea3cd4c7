using AyahExpress.Desktop.Devices;
using SkiaSharp;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>
/// The reference frame drawn in two halves, just before and just after what it is compared with, so that the load that a busy
/// machine puts on both at the time cancels out, however it drifts over a run.
/// </summary>
internal sealed class ReferenceBeside
{
    private const int WarmUpFrames = 10;

    private readonly List<(double Milliseconds, long Bytes)> _frames = [];
    private readonly Action _show;

    private ReferenceBeside(GameWindow window, ReferenceFrame frame)
    {
        // Made once, since a method turned into a delegate at each frame would be garbage that the reference itself made.
        Action<SKCanvas, int, int> draw = frame.Draw;
        _show = () => window.Show(draw);
        Draw();
    }

    /// <summary>Draws the first half at once.</summary>
    public static ReferenceBeside Before(GameWindow window, ReferenceFrame frame) => new(window, frame);

    /// <summary>Draws the second half, and gives the times of both.</summary>
    public FrameTimes After()
    {
        Draw();
        return FrameTimes.Of(_frames);
    }

    private void Draw()
    {
        AllocationSampler.Current?.CountFor("the reference");
        _frames.AddRange(FrameTimes.Sample(_show, WarmUpFrames, FrameTimes.Frames / 2));
        AllocationSampler.Current?.CountFor(null);
    }
}
