namespace AyahExpress.Game.Core.Animation;

/// <summary>Spins up to a speed in degrees a second, and winds down again.</summary>
public sealed class UITweenSmoothRotate(SceneObject target) : UITweenNumberCurve(target)
{
    protected override void Apply(float progress)
    {
        base.Apply(progress);
        Target.Rotation += TempValue * Time.RealDelta;
    }
}
