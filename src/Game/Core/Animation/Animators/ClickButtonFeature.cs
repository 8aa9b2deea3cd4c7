/*
 * Fills the animation slots of a button with tweens that all scale one target, so a pointer event
 * only has to name its slot.
 */
namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>How a button answers the pointer: it lifts under it, sinks when pressed and bounces back.</summary>
public sealed class ClickButtonFeature : ButtonFeature
{
    private const float Lifted = 1.04f;
    private const float Sunk = 0.92f;

    public ClickButtonFeature(SceneObject target)
    {
        this[ButtonAnimationType.PointerEnter] = Scale(1, Lifted, 0.12f);
        this[ButtonAnimationType.PointerExit] = Scale(Lifted, 1, 0.12f);
        // Starts from 1 whatever the current size: a face lifted to 1.04 snaps to 1, then sinks.
        this[ButtonAnimationType.PointerDown] = Scale(1, Sunk, 0.08f);
        this[ButtonAnimationType.PointerUp] = Scale(Sunk, 1, 0.15f);
        this[ButtonAnimationType.Click] = new UITweenClickScaleAnimation(target) { TargetScale = 1.1f, ForcePlay = true };

        UITweenScaleAnimation Scale(float from, float to, float seconds) =>
            new(target) { PrimaryScale = from, TargetScale = to, Duration = seconds };
    }
}
