namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>Plays a show animation each time its object is switched on, and a hide animation on demand.</summary>
public sealed class UIDisplayAnimator : Behaviour
{
    private readonly ButtonFeature _feature;

    public UIDisplayAnimator(UIAnimationBase display, UIAnimationBase hide)
    {
        _feature = new ButtonFeature { [ButtonAnimationType.Display] = display, [ButtonAnimationType.Hide] = hide };
        display.OnAnimationFinished += _ => OnShow?.Invoke();
        hide.OnAnimationFinished += _ => OnHide?.Invoke();
    }

    public event Action? OnShow;

    /// <summary>Raised when the hide animation has finished: the moment to switch the object off.</summary>
    public event Action? OnHide;

    /// <summary>Pops the target up with a little overshoot, and shrinks it away.</summary>
    public static UIDisplayAnimator Popping(SceneObject target) => new(
        new UITweenScaleAnimation(target) { PrimaryScale = 0.8f, Duration = 0.22f },
        new UITweenScaleAnimation(target) { PrimaryScale = 1, TargetScale = 0, Duration = 0.2f, Ease = Ease.InBack });

    public void Display() => _feature.Play(ButtonAnimationType.Display);

    public void Hide() => _feature.Play(ButtonAnimationType.Hide);

    public void Pause() => _feature.Pause();

    public void Kill() => _feature.Kill();

    protected override void OnEnable() => Display();

    protected override void OnDisable() => Pause();
}
