/*
 * Keeps no state: game timing is forwarded to the current host's frame clock, and calendar time to
 * the wall clock in its options, both looked up afresh at each access.
 */
namespace AyahExpress.Engine.Scenes;

/// <summary>The clocks of the running game, in seconds.</summary>
public static class Time
{
    /// <inheritdoc cref="FrameClock.FixedDelta"/>
    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    /// <inheritdoc cref="FrameClock.Scale"/>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>
    /// A float coarsens as it grows: past 131072 seconds it moves in steps of 1/64 second.
    /// </summary>
    public static float Elapsed => (float)Clock.Elapsed;

    public static float RealElapsed => (float)Clock.RealElapsed;

    /// <summary>
    /// The scheduler stamps waits with this, and its Resume wakes only those from earlier frames.
    /// </summary>
    public static long Frame => Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => GameHost.Current.Options.WallClock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => GameHost.Current.Options.WallClock.GetUtcNow();

    public static TimeZoneInfo Zone => GameHost.Current.Options.WallClock.LocalTimeZone;

    private static FrameClock Clock => GameHost.Current.Clock;
}
