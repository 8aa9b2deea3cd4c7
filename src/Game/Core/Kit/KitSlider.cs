/*
 * Draws a slider as a progress bar with a round handle. The base class holds the value; each late
 * update copies it to both, and so does enabling.
 */
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Core.Kit;

/// <summary>A slider with a big round handle.</summary>
public sealed class KitSlider : Slider
{
    private readonly ProgressBar _bar;
    private readonly Image _handle;

    public KitSlider(Tone? tone = null)
    {
        (Size, EndInset) = (new Vector2(520, 80), 36);
        _bar = Add(new ProgressBar(tone ?? Palette.Action) { Anchor = Anchor.FillWidth, Margin = new Insets(20, 0) });
        _handle = Add(new Image { Sprite = KitSprites.Round(tone ?? Palette.Action), Size = new Vector2(72), Y = -2 });
    }

    public override void OnDragStart()
    {
        GameHost.Current.Click(SoundBandManager.ClickSound);
        _handle.PunchScale().InRealTime();
    }

    protected override void OnEnable() => LateUpdate();

    /// <summary>
    /// X counts from the centre: at width 520 the handle runs from -224 to 224.
    /// </summary>
    protected override void LateUpdate() => (_bar.Value, _handle.X) = (Value, (Value - 0.5f) * (Width - 2 * EndInset));
}
