namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>Animations of a button, by occasion, that rule each other out: starting one pauses the others.</summary>
public class ButtonFeature
{
    private readonly Dictionary<ButtonAnimationType, UIAnimationBase> _animations = [];

    public bool IsPlaying => _animations.Values.Any(animation => animation.IsPlaying);

    public IEnumerable<ButtonAnimationType> AnimationTypes => _animations.Keys;

    public UIAnimationBase this[ButtonAnimationType type]
    {
        get => _animations[type];
        init => _animations[type] = value;
    }

    public void Play(ButtonAnimationType type)
    {
        var chosen = _animations[type];
        foreach (var other in _animations.Values.Where(animation => animation != chosen))
        {
            other.Pause();
        }

        chosen.Play();
    }

    public void Pause() => _animations.Values.ToList().ForEach(animation => animation.Pause());

    public void Kill() => _animations.Values.ToList().ForEach(animation => animation.Kill());
}
