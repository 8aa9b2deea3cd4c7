namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// How an enemy goes to and fro between two limits on one axis: a step, a wait, and at each limit a pause before it turns. It may
/// start beyond a limit, where it pauses and turns without a step.
/// </summary>
public sealed class Patrol : Behaviour
{
    /// <summary>The coordinates of its limits on its axis, the back one first.</summary>
    public required (float Back, float Forward) Limits { get; init; }

    public bool IsVertical { get; init; }

    public required float Step { get; init; }

    public float StepSeconds { get; init; } = 0.02f;

    public required float StopSeconds { get; init; }

    /// <summary>Whether it heads for its forward limit (right, or up).</summary>
    public bool IsForward { get; private set; } = true;

    /// <summary>Whether it waits at a limit.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Called as it turns, with the way it heads from then on.</summary>
    public Action<bool>? Turned { get; init; }

    private float Coordinate
    {
        get => IsVertical ? Owner.Y : Owner.X;
        set => Owner.Position = IsVertical ? Owner.Position with { Y = value } : Owner.Position with { X = value };
    }

    protected override void Start() => Run(async () =>
    {
        while (true)
        {
            if (IsForward ? Coordinate < Limits.Forward : Coordinate > Limits.Back)
            {
                Coordinate += IsForward ? Step : -Step;
                await Wait.Seconds(StepSeconds);
                continue;
            }

            IsStopped = true;
            await Wait.Seconds(StopSeconds);
            (IsStopped, IsForward) = (false, !IsForward);
            Turned?.Invoke(IsForward);
        }
    });
}
