namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>How the runner moves. The track is laid so that every gap lies well within one running jump.</summary>
public static class RunnerJump
{
    /// <summary>World units a second while a direction is held.</summary>
    public const float MoveSpeed = 4.2f;

    public const float Gravity = 22;

    /// <summary>The upward speed of a jump (the character's thrust).</summary>
    public const float Thrust = 9.5f;

    /// <summary>Half the width of the feet: the runner stands as long as any of them is on the ground.</summary>
    public const float FootHalfWidth = 0.25f;

    public static float AirSeconds => 2 * Thrust / Gravity;

    public static float Height => Thrust * Thrust / (2 * Gravity);

    /// <summary>How far a running jump carries the runner from where it leaves the ground to where it lands.</summary>
    public static float Length => MoveSpeed * AirSeconds;
}
