/*
 * Keeps one animation per occasion and remembers the last one started, which IsPlaying, Pause and
 * Kill act on. ButtonAnimator picks the feature through AnimationTypes.
 */
namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>Animations of a button, by occasion, that rule each other out: starting one pauses the others.</summary>
public class ButtonFeature
{
    private readonly Dictionary<ButtonAnimationType, UIAnimationBase> _animations = [];
    private UIAnimationBase? _current;

    public bool IsPlaying => _current is { IsPlaying: true };

    public IEnumerable<ButtonAnimationType> AnimationTypes => _animations.Keys;

    public UIAnimationBase this[ButtonAnimationType type]
    {
        get => _animations[type];
        init => _animations[type] = value;
    }

    public void Play(ButtonAnimationType type)
    {
        // Looked up first, so an unknown occasion throws before the running animation is paused.
        var chosen = _animations[type];
        if (chosen != _current)
        {
            // Must come before the assignment, since Pause acts on _current.
            Pause();
            _current = chosen;
        }

        chosen.Play();
    }

    public void Pause() => _current?.Pause();

    public void Kill() => _current?.Kill();
}
