/*
 * Turns elapsed time into progress for a tween. At pins input at or beyond either end to exactly 0
 * or 1, so the formulas only see values strictly between; Out and InOut build further curves by
 * calling At again on a simpler one. Back and elastic curves leave the range from 0 to 1 on the
 * way.
 */
namespace AyahExpress.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42 before it climbs.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress made at time <paramref name="t"/>, both running from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutExpo => InOut(Ease.InExpo, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InBounce => Out(Ease.OutBounce, t),
        _ => t,
    };

    /// <summary>
    /// Runs a curve from its end, turned over: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 is 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
