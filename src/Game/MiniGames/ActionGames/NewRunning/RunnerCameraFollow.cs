namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>Keeps the runner in view, a little behind the middle so that what comes is seen; it keeps its height through a jump.</summary>
public sealed class RunnerCameraFollow : Behaviour
{
    private const float SmoothSpeed = 0.125f;
    private const float VerticalThreshold = 1;

    private bool _canStart;

    public PlayerController? Player { get; set; }

    /// <summary>From the runner's feet to the middle of the view.</summary>
    public required Vector2 Offset { get; init; }

    public void SetThis()
    {
        _canStart = Player is not null;
        Owner.Position = Player!.WorldPosition + Offset;
    }

    protected override void LateUpdate()
    {
        if (!_canStart || Player is not { Active: true })
        {
            return;
        }

        var target = Player.WorldPosition + Offset;
        if (Player.Jumping || Math.Abs(target.Y - Owner.Y) < VerticalThreshold)
        {
            target.Y = Owner.Y;
        }

        // A fraction of the way each frame, as at 60 frames a second whatever the frame rate.
        var fraction = 1 - MathF.Pow(1 - SmoothSpeed, Time.Delta * 60);
        Owner.Position = Vector2.Lerp(Owner.Position, target, Math.Clamp(fraction, 0, 1));
    }
}
