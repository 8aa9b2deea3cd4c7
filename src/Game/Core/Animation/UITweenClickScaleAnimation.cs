/*
 * Scales a target out and back within a single run by folding one progress value into two eased
 * legs.
 */
namespace AyahExpress.Game.Core.Animation;

/// <summary>Scales to another size and back.</summary>
public sealed class UITweenClickScaleAnimation : UIAnimationBase
{
    public UITweenClickScaleAnimation(SceneObject target)
        : base(target) => (Duration, Ease) = (0.25f, Ease.Linear);

    public float PrimaryScale { get; init; } = 1;

    public required float TargetScale { get; init; }

    /// <summary>The part of the duration that the way there takes.</summary>
    public float ShareIn { get; init; } = 0.4f;

    public Ease ScaleInEase { get; init; }

    public Ease ScaleOutEase { get; init; }

    protected override void Apply(float progress)
    {
        // With a share of 0.4 and linear easing, progress 0.2 is half of the way in and 0.7 is
        // half of the way back; both give a reach of 0.5.
        var reach = progress < ShareIn ? ScaleInEase.At(progress / ShareIn) : 1 - ScaleOutEase.At((progress - ShareIn) / (1 - ShareIn));
        Target.Scale = new Vector2(float.Lerp(PrimaryScale, TargetScale, reach));
    }
}
