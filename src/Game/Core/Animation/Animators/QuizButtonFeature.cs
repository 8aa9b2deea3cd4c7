namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>How a choice answers: a right one swells with pride, and a wrong one shakes its head, wide and slow enough for a small child to see.</summary>
public sealed class QuizButtonFeature : ButtonFeature
{
    public QuizButtonFeature(SceneObject target)
    {
        this[ButtonAnimationType.Correct] = new UITweenClickScaleAnimation(target) { TargetScale = 1.14f, Duration = 0.3f, LoopCount = 2 };
        this[ButtonAnimationType.Incorrect] =
            new UITweenPosShakeAnimation(target) { Strength = new(36, 0), Duration = 0.7f, Vibrato = 8, Randomness = 0, FadeOut = true };
    }
}
