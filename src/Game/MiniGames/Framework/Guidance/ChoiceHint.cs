namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>
/// Shows a child who waits in front of a few choices that one of them is to be tapped: after some idle seconds the guide
/// hand taps one, and after every further pause the next, until a choice is made.
/// </summary>
public sealed class ChoiceHint : Behaviour
{
    /// <summary>Long enough to look the choices over, short enough for a child who does not know what to do.</summary>
    public const float IdleSeconds = 4;

    // The hand comes up from below the choice, as a finger does.
    private static readonly Vector2 Approach = new(0, -2.5f);

    private GuideHand? _hand;

    public required GuideManager Guide { get; init; }

    public required IReadOnlyList<SceneObject> Choices { get; init; }

    /// <summary>Once it is true the hand goes, and stays away.</summary>
    public required Func<bool> IsChosen { get; init; }

    protected override void Start() => Run(Hint);

    protected override void OnDisable() => _hand?.CancelState();

    private async Task Hint()
    {
        var (idle, next) = (0f, 0);
        Routine? tap = null;
        while (!IsChosen())
        {
            if (Guide.Game.Pointer.WasPressed)
            {
                idle = 0;
                tap?.Stop();
                _hand?.CancelState();
            }
            else if (tap is not { IsRunning: true } && Guide.Game.IsPlaying && (idle += Time.Delta) >= IdleSeconds)
            {
                var (choice, hand) = (Choices[next++ % Choices.Count], _hand ??= Guide.MakeGuideHand());
                idle = 0;
                tap = Run(() => hand.ShowTap(choice.WorldPosition + Approach, choice.WorldPosition, 1, Ease.InOutSine));
            }

            await Wait.NextFrame();
        }

        tap?.Stop();
        _hand?.CancelState();
    }
}
