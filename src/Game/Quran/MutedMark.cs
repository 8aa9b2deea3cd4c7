using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran;

/// <summary>A small crossed-out speaker that shows itself while an ayah passes in silence.</summary>
public sealed class MutedMark : Box
{
    private const float FadeSeconds = 0.3f;

    private readonly Recitation _recitation = Recitation.Instance;

    public MutedMark()
    {
        (Size, CornerRadius, Color, Alpha) = (new Vector2(48), 24, Palette.SoftInk, 0);
        Add(new IconImage(Icon.Muted, 30));
    }

    // It fades so that it does not flicker between two silent ayahs.
    protected override void Update()
    {
        var step = Time.RealDelta / FadeSeconds;
        Alpha = Math.Clamp(Alpha + (_recitation is { IsReciting: true, IsSilent: true } ? step : -step), 0, 1);
    }
}
