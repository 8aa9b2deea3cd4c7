/*
 * Draws a track with a fill whose width follows Value on enabling and in each late update.
 */
namespace AyahExpress.Game.Core.Kit;

/// <summary>A groove that fills with colour.</summary>
public sealed class ProgressBar : Image
{
    private readonly Image _fill;

    public ProgressBar(Tone? tone = null)
    {
        (Sprite, Size) = (KitSprites.Track, new Vector2(400, 24));
        _fill = Add(new Image { Sprite = KitSprites.Bar(tone ?? Palette.Go), Anchor = new Anchor(-1, 0, FillsHeight: true) });
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void OnEnable() => LateUpdate();

    /// <summary>
    /// The width starts at Height + 4, so 0 must hide the fill; at 400 by 24, 0.5 gives 214.
    /// </summary>
    protected override void LateUpdate() => (_fill.Active, _fill.Width) = (Value > 0, float.Lerp(Height + 4, Width, Value));
}
