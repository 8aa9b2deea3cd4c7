using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>A round button of the runner's pad that acts the moment it is pressed, and knows whether it is still held.</summary>
public sealed class PadButton : RoundButton
{
    private readonly Action? _pressed;

    public PadButton(Icon icon, Tone tone, float size, Action? pressed = null)
        : base(icon, tone, null, size) => (_pressed, Sound) = (pressed, null);

    public bool IsHeld { get; private set; }

    protected override void ShowPressed(bool pressed)
    {
        base.ShowPressed(pressed);
        IsHeld = pressed;
        if (pressed && _pressed is not null)
        {
            SoundBandManager.PlayClickSound();
            _pressed();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsHeld = false;
    }
}
