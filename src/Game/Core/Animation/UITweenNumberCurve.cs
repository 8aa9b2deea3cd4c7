namespace AyahExpress.Game.Core.Animation;

/// <summary>A number that ramps up to a value, holds it for the duration of each loop, and ramps down again.</summary>
public class UITweenNumberCurve(SceneObject target) : UIAnimationBase(target)
{
    public required float Value { get; init; }

    /// <summary>Seconds for each of the two ramps.</summary>
    public float RampDuration { get; init; } = 0.5f;

    public Ease RampUpEase { get; init; }

    public Ease RampDownEase { get; init; }

    public float TempValue { get; private set; }

    public override void Restart() => Follow(Ramp(0, 1, RampUpEase).Then(Hold));

    /// <summary>Slows down to 0 rather than stopping dead.</summary>
    public override void Pause()
    {
        if (IsPlaying)
        {
            Follow(Ramp(Value == 0 ? 0 : TempValue / Value, 0, RampDownEase));
        }
    }

    protected override void Apply(float progress) => TempValue = Value * progress;

    private void Hold() => Follow(Target.TweenValue(1, 1, Duration, Apply).Loop(LoopCount).Then(RampDown));

    private void RampDown() => Follow(Ramp(1, 0, RampDownEase).Then(Finish));

    private Tween Ramp(float from, float to, Ease ease) => Target.TweenValue(from, to, RampDuration, Apply, ease);
}
