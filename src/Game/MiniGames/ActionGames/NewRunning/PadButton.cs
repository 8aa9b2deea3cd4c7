using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>A round button of the runner's pad that acts the moment it is pressed, and knows whether it is still held.</summary>
public sealed class PadButton : RoundButton
{
    private readonly SoundManager _sound;
    private readonly Action? _pressed;

    // A button that acts clicks at its press, in place of the click at its release.
    public PadButton(Icon icon, Tone tone, float size, SoundManager sound, Action? pressed = null)
        : base(icon, tone, null, size) => (_sound, _pressed, Sound) = (sound, pressed, null);

    public bool IsHeld { get; private set; }

    protected override void ShowPressed(bool pressed)
    {
        base.ShowPressed(pressed);
        IsHeld = pressed;
        if (pressed && _pressed is not null)
        {
            _sound.PlaySfx(SoundBandManager.ClickSound);
            _pressed();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsHeld = false;
    }
}
