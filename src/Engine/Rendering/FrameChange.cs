namespace AyahExpress.Engine.Rendering;

/// <summary>How a frame differs from the one last drawn: in some way that no distance sums up, or by a drift in stage pixels.</summary>
internal readonly record struct FrameChange(bool IsDifferent, float Drift)
{
    public static FrameChange Different { get; } = new(IsDifferent: true, 0);
}
