/*
 * Turns clicks, presses and hovering into animations of the face, while the button itself is not
 * scaled. Click and ShowPressed extend the base button's hooks, whereas LateUpdate finds hovering
 * by polling the pointer. Both ways share one animator, so polling waits until it is idle.
 */
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Core.Kit;

/// <summary>A button that answers with a bounce and a click. What is put on its <see cref="Face"/> bounces along.</summary>
public class KitButton : Button
{
    private Vector2 _pointer;
    private bool _isHovered;

    public KitButton(Action? onClick = null)
    {
        Clicked = onClick;
        Face = Add(new Image { Anchor = Anchor.Fill });
        Animator = AddBehaviour(new ButtonAnimator(new ClickButtonFeature(Face), new QuizButtonFeature(Face)));
    }

    public Image Face { get; }

    public ButtonAnimator Animator { get; }

    /// <summary>The key of the effect that a click plays; null for none.</summary>
    public string? Sound { get; set; } = SoundBandManager.ClickSound;

    /// <summary>The opacity of its face while it is not interactable.</summary>
    public float DisabledAlpha { get; init; } = 0.45f;

    public override bool Interactable
    {
        get => base.Interactable;
        set => (base.Interactable, Face.Alpha) = (value, value ? 1 : DisabledAlpha);
    }

    protected override void Click()
    {
        Animator.Play(ButtonAnimationType.Click);
        if (Sound is not null)
        {
            GameHost.Current.Click(Sound);
        }

        base.Click();
    }

    protected override void ShowPressed(bool pressed)
    {
        // Lets a button that was disabled while held still play its release, as its face is not
        // back at full size.
        if (Interactable || Face.Scale != Vector2.One)
        {
            Animator.Play(pressed ? ButtonAnimationType.PointerDown : ButtonAnimationType.PointerUp);
        }
    }

    protected override void LateUpdate()
    {
        // Leaves the stored position alone, so a move made during an animation is still noticed on
        // a later frame.
        if (Pointer.Position == _pointer || Pointer.IsDown || Animator.IsPlaying)
        {
            return;
        }

        _pointer = Pointer.Position;
        var isHovered = Interactable && Bounds.Contains(FromStage(_pointer)) && Pointer.ObjectAt(_pointer) == this;
        if (isHovered != _isHovered)
        {
            _isHovered = isHovered;
            Animator.Play(isHovered ? ButtonAnimationType.PointerEnter : ButtonAnimationType.PointerExit);
        }
    }

    protected override void OnDisable()
    {
        // Pausing stops a tween where it is, so the pose is put back by hand; otherwise the button
        // could return shrunken or off its place.
        Animator.Pause();
        (Face.Scale, Face.Position, _isHovered) = (Vector2.One, Vector2.Zero, false);
    }
}
