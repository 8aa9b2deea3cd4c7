/*
 * Draws a toggle as a coloured track with a round handle; setting IsOn updates both.
 */
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Core.Kit;

/// <summary>An on/off switch whose handle slides across.</summary>
public sealed class SwitchButton : Toggle
{
    private const float Travel = 26;
    private const float SlideSeconds = 0.5f;

    private readonly Image _background;
    private readonly Image _handle;

    public SwitchButton(bool isOn = false, Action<bool>? onChanged = null)
    {
        (Size, Changed) = (new Vector2(124, 76), onChanged);
        _background = Add(new Image());
        _handle = Add(new Image { Sprite = KitSprites.Round(Palette.Paper), Size = new Vector2(52), Y = -3 });
        // Comes last because the setter uses both images.
        IsOn = isOn;
    }

    public override bool IsOn
    {
        get => base.IsOn;
        set
        {
            base.IsOn = value;
            _background.Sprite = KitSprites.Switch(value ? Palette.Go : Palette.Muted);
            // Stops a slide still under way, so that two tweens don't pull the handle to opposite
            // sides.
            _handle.KillTweens();
            var slide = _handle.MoveXTo(value ? Travel : -Travel, SlideSeconds, Ease.InSine).InRealTime();
            // While the switch is not running, the slide jumps to its end, so the handle stands at
            // 26 or -26 at once.
            if (!IsRunning)
            {
                slide.Complete();
            }
        }
    }

    protected override void Click()
    {
        base.Click();
        GameHost.Current.Click(SoundBandManager.ClickSound);
    }
}
