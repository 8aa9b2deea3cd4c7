namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>Plays animations for as long as its object is shown, to catch the eye.</summary>
public sealed class IdleFeature(params UIAnimationBase[] animations) : Behaviour
{
    /// <summary>A slow swelling and shrinking that says "tap me".</summary>
    public static IdleFeature Breathing(SceneObject target) => new(new UITweenScaleAnimation(target)
    {
        PrimaryScale = 1,
        TargetScale = 1.08f,
        Duration = 0.6f,
        Ease = Ease.InOutSine,
        LoopCount = Tween.Forever,
        LoopType = LoopType.Yoyo,
    });

    protected override void OnEnable() => Array.ForEach(animations, animation => animation.Restart());

    protected override void OnDisable() => Array.ForEach(animations, animation => animation.ResetObject());
}
