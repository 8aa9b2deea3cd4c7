namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>The minute that a play has: the text runs from 60 to 1, and the first frame below one second loses the game.</summary>
public sealed class Countdown(float seconds)
{
    public const float TimeInSeconds = 60;

    public float Seconds { get; } = seconds;

    public float Remaining { get; private set; } = seconds;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Whole seconds, rounded down.</summary>
    public int Shown => (int)MathF.Floor(Remaining);

    public float Fill => Remaining / Seconds;

    /// <summary>Lets a frame pass; true in the frame in which the time runs out.</summary>
    public bool Tick(float delta)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (Remaining >= 1)
        {
            Remaining -= delta;
            return false;
        }

        (Remaining, IsRunning) = (0, false);
        return true;
    }

    public void Stop() => IsRunning = false;
}
