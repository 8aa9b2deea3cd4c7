/*
 * Builds ready-made changes for scene objects, each returned as a Tween that starts by itself.
 * Plain moves, scales, turns and fades go through To, which takes the start value when progress is
 * first applied and then sets the property outright, so two of them on one property overwrite each
 * other. Punches and shakes apply only the difference from their last step, through Wobble or, for
 * scale, as a ratio, and can therefore overlap. KillTweens and IsTweening look up a target's live
 * tweens in the game's TweenPlayer.
 */
using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Tweening;

/// <summary>The tweens that scene objects offer. Positions are local, like <see cref="SceneObject.Position"/>.</summary>
public static class Tweens
{
    /// <summary>Hands values between two ends to a setter, for as long as the owner lives.</summary>
    public static Tween TweenValue(this Actor owner, float from, float to, float duration, Action<float> set, Ease ease = Ease.OutQuad) =>
        To(owner, () => from, set, to, duration, ease);

    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Position, value => target.Position = value, position, duration, ease);

    public static Tween MoveToWorld(this SceneObject target, Vector2 position, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.WorldPosition, value => target.WorldPosition = value, position, duration, ease);

    public static Tween MoveXTo(this SceneObject target, float x, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.X, value => target.X = value, x, duration, ease);

    public static Tween MoveYTo(this SceneObject target, float y, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Y, value => target.Y = value, y, duration, ease);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration, Ease ease = Ease.OutQuad) =>
        target.ScaleTo(new Vector2(scale), duration, ease);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Scale, value => target.Scale = value, scale, duration, ease);

    /// <summary>
    /// Takes the current scale again at each step and replaces only X, so something else may change
    /// Y meanwhile.
    /// </summary>
    public static Tween ScaleXTo(this SceneObject target, float x, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Scale.X, value => target.Scale = target.Scale with { X = value }, x, duration, ease);

    /// <summary>Turns to exactly that angle, the long way round if need be.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Rotation, value => target.Rotation = value, degrees, duration, ease);

    public static Tween FadeTo(this SceneObject target, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Alpha, value => target.Alpha = value, alpha, duration, ease);

    public static Tween ColorTo<T>(this T target, Color color, float duration, Ease ease = Ease.OutQuad)
        where T : SceneObject, IColored => new(target, duration, ease, () =>
        {
            var from = target.Color;
            return t => target.Color = Color.Lerp(from, color, t);
        });

    /// <summary>
    /// Swells by a fraction and swings back. Like the other wobbles it is added on top, so overlapping ones leave no trace.
    /// </summary>
    public static Tween PunchScale(this SceneObject target, float amount = 0.15f, float duration = 0.25f, int swings = 2)
    {
        // The factor now contained in the scale. Dividing it out as the next one goes in keeps
        // whatever else has changed the scale.
        var applied = 1f;
        // Progress is linear because Swing shapes the motion. Settling makes a switch-off apply
        // progress 1, where Swing is 0 and the factor is back at 1.
        return target.TweenValue(0, 1, duration, Apply, Ease.Linear).Settling();

        void Apply(float t)
        {
            // Stays above zero because the next step divides by it, and a scale of 0 could not be
            // multiplied back.
            var factor = Math.Max(0.01f, 1 + amount * Swing(t, swings));
            target.Scale *= factor / applied;
            applied = factor;
        }
    }

    /// <summary>
    /// The angle travels in X so that Wobble can serve both turns and moves.
    /// </summary>
    public static Tween PunchRotation(this SceneObject target, float degrees, float duration, int swings = 4) =>
        Wobble(target, duration, t => new Vector2(degrees * Swing(t, swings), 0), change => target.Rotation += change.X);

    public static Tween PunchPosition(this SceneObject target, Vector2 offset, float duration, int swings = 4) =>
        Wobble(target, duration, t => offset * Swing(t, swings), change => target.Position += change);

    /// <summary>Jolts about at random, <paramref name="vibrato"/> times a second, and ends where it began.</summary>
    public static Tween Shake(this SceneObject target, Vector2 strength, float duration, int vibrato = 20, bool fadeOut = true)
    {
        // The first and last points stay at zero, so the shake starts and ends at rest, with at
        // least one jolt between. A vibrato of 20 over 0.5 seconds gives 11 points, 9 of them
        // jolts.
        var points = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < points.Length - 1; i++)
        {
            // A turn of 120 to 240 degrees throws each jolt roughly to the side opposite the last.
            angle += Rng.Range(120f, 240f);
            points[i] = Vectors.FromAngle(angle) * strength * (fadeOut ? 1 - (float)i / points.Length : 1);
        }

        // The track is travelled at an even pace, so a longer jolt takes more of the time.
        return Wobble(target, duration, new Track(points, smooth: false).At, change => target.Position += change);
    }

    public static Tween JumpTo(
        this SceneObject target, Vector2 position, float height, float duration, int jumps = 1, Ease ease = Ease.Linear) =>
        new(target, duration, ease, () =>
        {
            var from = target.Position;
            return t =>
            {
                // Progress within the current jump: with 2 jumps, t = 0.75 gives 0.5, the crest,
                // where 4 * 0.5 * 0.5 yields the full height. At t = 1 it is 0, so the target
                // lands exactly on the position.
                var hop = t * jumps % 1;
                target.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            };
        });

    /// <summary>Goes from where it is through every point at an even pace, on a curve if <paramref name="smooth"/>.</summary>
    public static Tween MoveAlong(
        this SceneObject target, IEnumerable<Vector2> points, float duration, Ease ease = Ease.OutQuad, bool smooth = true) =>
        new(target, duration, ease, () =>
        {
            // Built when progress is first applied, so the path starts where the target is after
            // any delay. Track clamps its fraction, so an ease that overshoots stops at the path's
            // ends.
            var track = new Track([target.Position, .. points], smooth);
            return t => target.Position = track.At(t);
        });

    /// <summary>Ends every tween of the target: where it is, or at its end if <paramref name="complete"/>.</summary>
    public static void KillTweens(this Actor target, bool complete = false) =>
        GameHost.Current.Tweens.Of(target).ForEach(complete ? tween => tween.Complete() : tween => tween.Kill());

    /// <summary>
    /// Also true while a tween is still waiting out its delay.
    /// </summary>
    public static bool IsTweening(this Actor target) => GameHost.Current.Tweens.Of(target).Count > 0;

    private static Tween To(Actor target, Func<float> get, Action<float> set, float to, float duration, Ease ease) =>
        To(target, () => new Vector2(get(), 0), value => set(value.X), new Vector2(to, 0), duration, ease);

    private static Tween To(Actor target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, Ease ease) =>
        new(target, duration, ease, () =>
        {
            // Read once and kept for all loops, so a repeated run starts from the same value.
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

    /// <summary>
    /// The offset must be zero at progress 1, or the target would not come back to where it was.
    /// </summary>
    private static Tween Wobble(SceneObject target, float duration, Func<float, Vector2> offsetAt, Action<Vector2> add)
    {
        var applied = Vector2.Zero;
        return target.TweenValue(0, 1, duration, Apply, Ease.Linear).Settling();

        void Apply(float t)
        {
            var offset = offsetAt(t);
            // Going from an offset of 3 to one of 5 adds just 2, so movement from elsewhere is
            // kept.
            add(offset - applied);
            applied = offset;
        }
    }

    // A dying sine, scaled so that its first crest reaches about 1.
    private static float Swing(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
}
