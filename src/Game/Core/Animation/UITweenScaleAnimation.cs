namespace AyahExpress.Game.Core.Animation;

/// <summary>Scales between two sizes; unless told otherwise, it pops up from nothing.</summary>
public sealed class UITweenScaleAnimation : UIAnimationBase
{
    public UITweenScaleAnimation(SceneObject target)
        : base(target) => Ease = Ease.OutBack;

    public float PrimaryScale { get; init; }

    public float TargetScale { get; init; } = 1;

    protected override void Apply(float progress) => Target.Scale = new Vector2(float.Lerp(PrimaryScale, TargetScale, progress));
}
