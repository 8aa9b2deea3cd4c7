/*
 * Turns a target by a share of an angle that the mode works out, from a start kept for later
 * replays.
 */
namespace AyahExpress.Game.Core.Animation;

/// <summary>Turns from the angle that the target first had.</summary>
public sealed class UITweenRotate(SceneObject target) : UIAnimationBase(target)
{
    private float? _from;

    /// <summary>Degrees, anticlockwise.</summary>
    public required float Value { get; init; }

    public RotateMode Mode { get; init; }

    protected override void Apply(float progress)
    {
        var from = _from ??= Target.Rotation;
        // The switch binds before the product. From 350 with a value of 10, Fast turns by 20,
        // FastBeyond360 by -340 and Add by 10.
        Target.Rotation = from + progress * Mode switch
        {
            RotateMode.Fast => MathF.IEEERemainder(Value - from, 360),
            RotateMode.FastBeyond360 => Value - from,
            _ => Value,
        };
    }
}
