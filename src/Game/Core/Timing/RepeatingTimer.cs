namespace AyahExpress.Game.Core.Timing;

/// <summary>Ticks at an interval of game time. One that starts with an interval of 0 never ticks.</summary>
public sealed class RepeatingTimer : Behaviour
{
    private bool _ticks;
    private float _remaining;

    public event Action? OnTime;

    /// <summary>Seconds; a change counts from the next wait on.</summary>
    public float Interval { get; set; } = 1;

    protected override void Start() => (_ticks, _remaining) = (Interval > 0, Interval);

    protected override void Update()
    {
        _remaining -= Time.Delta;
        if (_ticks && _remaining <= 0)
        {
            // The overshoot is carried over, so that a second's tick does not drift by a frame each time.
            _remaining = Math.Max(0, _remaining + Interval);
            Log.Guard(OnTime);
        }
    }
}
