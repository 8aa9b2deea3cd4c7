namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>The tap on something that can also be dragged along: it must not stray, and it acts after a bounce.</summary>
public sealed class WorldTap(Action tapped) : Behaviour, ITappable
{
    /// <summary>A release so many stage pixels from its press ends a drag.</summary>
    public const float Tolerance = 5;

    private Routine? _answer;

    /// <summary>The length of the bounce; at 0 there is none.</summary>
    public float PunchSeconds { get; set; } = 0.2f;

    public void OnTap()
    {
        if (_answer is not { IsRunning: true } && Vector2.Distance(Pointer.Position, Pointer.PressPosition) < Tolerance)
        {
            _answer = Run(Answer);
        }
    }

    private async Task Answer()
    {
        if (PunchSeconds > 0)
        {
            await Owner.PunchScale(0.15f, PunchSeconds);
        }

        tapped();
    }
}
