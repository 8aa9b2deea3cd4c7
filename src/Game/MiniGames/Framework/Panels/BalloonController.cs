/*
 * Moves itself to its target over six seconds and is destroyed on arrival, or earlier if a press
 * pops it.
 */
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>A balloon that floats up across the stage and pops when it is touched.</summary>
public sealed class BalloonController : Image, IPressable
{
    private const float FlightSeconds = 6;
    private const int PopSounds = 3;

    public required Vector2 TargetPosition { get; init; }

    public required SoundManager Sound { get; init; }

    public void OnPress()
    {
        Sound.PlaySfx($"balloon_{Rng.Range(1, PopSounds + 1)}");
        // The burst goes to the parent at the balloon's position, because a child of the balloon
        // would vanish with it.
        Parent!.Add(new Widget { Position = Position, Children = { Sparkles.Burst(1.6f) } });
        Active = false;
        Destroy();
    }

    protected override void Start() => this.MoveTo(TargetPosition, FlightSeconds).Then(Destroy);
}
