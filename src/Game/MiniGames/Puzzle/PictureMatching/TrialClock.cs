namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The time trial's clock, counted in whole seconds and in tenths of the second that is running.</summary>
public sealed class TrialClock(float allTime)
{
    /// <summary>The length of one tick.</summary>
    public const float TickSeconds = 0.1f;

    private const int TicksPerSecond = (int)(TickSeconds * 100);

    /// <summary>The full clock in seconds, which each new level shortens.</summary>
    public float AllTime { get; set; } = allTime;

    public float TimeLeft { get; set; } = allTime;

    /// <summary>The ticks left in the current second.</summary>
    public int ITen { get; private set; } = TicksPerSecond;

    public bool IsOut => TimeLeft <= 0;

    /// <summary>How full the clock's bar is; an empty clock, or one that the levels have shortened to nothing, shows empty.</summary>
    public float Fill => IsOut || AllTime <= 0
        ? 0
        : Math.Clamp((TimeLeft / AllTime) + (ITen / (AllTime * TicksPerSecond)) - (TickSeconds / 5), 0, 1);

    /// <summary>A right pick fills the clock again; the tick count of the running second goes on.</summary>
    public void Refill() => TimeLeft = AllTime;

    public void Tick()
    {
        ITen--;
        if (ITen <= 0 && TimeLeft >= 0)
        {
            TimeLeft--;
            ITen = TicksPerSecond;
        }
    }

    public (float TimeLeft, int ITen) Save() => (TimeLeft, ITen);

    public void Load((float TimeLeft, int ITen) saved) => (TimeLeft, ITen) = saved;
}
