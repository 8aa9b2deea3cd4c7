namespace AyahExpress.Game.Core.Animation;

/// <summary>Fades from the opacity that the target first had; endlessly, unless told otherwise.</summary>
public sealed class UITweenFade : UIAnimationBase
{
    private float? _from;

    public UITweenFade(SceneObject target)
        : base(target) => LoopCount = Tween.Forever;

    public float TargetOpacity { get; init; }

    protected override void Apply(float progress) => Target.Alpha = float.Lerp(_from ??= Target.Alpha, TargetOpacity, progress);
}
