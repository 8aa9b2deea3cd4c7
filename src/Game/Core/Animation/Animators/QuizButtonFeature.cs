namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>How a choice answers: a right one swells with pride, and a wrong one shakes its head.</summary>
public sealed class QuizButtonFeature : ButtonFeature
{
    public QuizButtonFeature(SceneObject target)
    {
        this[ButtonAnimationType.Correct] = new UITweenClickScaleAnimation(target) { TargetScale = 1.14f, Duration = 0.3f, LoopCount = 2 };
        this[ButtonAnimationType.Incorrect] =
            new UITweenPosShakeAnimation(target) { Strength = new(16, 0), Duration = 0.5f, Vibrato = 12, Randomness = 0, FadeOut = true };
    }
}
