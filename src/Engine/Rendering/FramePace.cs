namespace AyahExpress.Engine.Rendering;

/// <summary>
/// Which frames are worth drawing: every one while the player is at it and for a moment after anything changes, and while the
/// view stands still or only drifts slowly, one each time it has drifted by two pixels. A still screen then costs almost nothing,
/// and slow scenery a few frames a second.
/// </summary>
internal sealed class FramePace
{
    /// <summary>Seconds of every frame after a touch, a key or the pointer's move.</summary>
    public const double LivelyAfterInput = 2;

    /// <summary>Seconds of every frame after a change that is more than a drift.</summary>
    public const double LivelyAfterChange = 1;

    /// <summary>
    /// The drift, in pixels of the screen, that a calm view waits for before it is drawn again. Scenery that passes slowly then
    /// moves in small steps a few times a second, which software drawing can afford while the child only watches.
    /// </summary>
    public const float LeastDrift = 2;

    private double _livelyUntil = double.NegativeInfinity;
    private double _playedUntil = double.NegativeInfinity;
    private double _drawnAt = double.NegativeInfinity;
    private double _driftSpeed = double.PositiveInfinity;

    /// <summary>
    /// The drift, in pixels of the screen, below which an object may lag where it was last drawn while others are drawn again:
    /// none while the player is at it, so that all moves as smoothly as before.
    /// </summary>
    public float LeastDriftAt(double now) => now < _playedUntil ? 0 : LeastDrift;

    /// <summary>
    /// Whether, with nobody at it, nothing moves by the least drift within that many seconds: stepping once in so long then
    /// draws as many frames as stepping every frame, at nearly the same moments.
    /// </summary>
    public bool DriftsSlowerThan(double now, double seconds) => now >= _livelyUntil && _driftSpeed * seconds < LeastDrift;

    public bool ShouldDraw(in FrameChange change, bool touched, double now, float density)
    {
        if (touched || change.IsDifferent)
        {
            _livelyUntil = Math.Max(_livelyUntil, now + (touched ? LivelyAfterInput : LivelyAfterChange));
        }

        if (touched)
        {
            _playedUntil = now + LivelyAfterInput;
        }

        // The drift is since the frame last drawn, so its speed is measured over all the frames that waited for it.
        _driftSpeed = change.IsDifferent ? double.PositiveInfinity : change.Drift * density / Math.Max(now - _drawnAt, 1e-3);
        var draws = now < _livelyUntil || change.IsDifferent || change.Drift * density >= LeastDrift;
        _drawnAt = draws ? now : _drawnAt;
        return draws;
    }
}
