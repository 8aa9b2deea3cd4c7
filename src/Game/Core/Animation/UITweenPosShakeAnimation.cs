namespace AyahExpress.Game.Core.Animation;

/// <summary>Shakes the target about its place. Every play starts the shake anew.</summary>
public sealed class UITweenPosShakeAnimation : UIAnimationBase
{
    private Vector2 _offset;

    public UITweenPosShakeAnimation(SceneObject target)
        : base(target) => (ForcePlay, Ease) = (true, Ease.Linear);

    public Vector2 Strength { get; init; } = Vector2.One;

    /// <summary>Jolts a second.</summary>
    public int Vibrato { get; init; } = 10;

    /// <summary>How many degrees a jolt may stray from going straight back.</summary>
    public float Randomness { get; init; } = 90;

    public bool FadeOut { get; init; }

    protected override void Apply(float progress)
    {
        var jolts = progress * Math.Max(2, (int)(Vibrato * Duration));

        // The stray is a function of the jolt's number, so that it holds still for the length of the jolt.
        var direction = Vectors.FromAngle(Randomness * MathF.Sin(MathF.Floor(jolts) * 2.4f));
        var offset = progress >= 1 ? Vector2.Zero : direction * Strength * MathF.Sin(jolts * MathF.PI) * (FadeOut ? 1 - progress : 1);
        Target.Position += offset - _offset;
        _offset = offset;
    }
}
