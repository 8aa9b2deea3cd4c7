using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>A sand pit on a side way. A walker who steps in goes back to the start, and the team loses a heart, unless it is harmless.</summary>
public sealed class TrapHole() : GridThing(Sprites.Art("trap-sun/trap"), width: 0.74f, radius: 0.2f)
{
    private const float SmokeSeconds = 3;

    /// <summary>Cleared by the difficulty profile, where a trap only puffs.</summary>
    public bool IsDieAction { get; set; } = true;

    public required SoundManager Sound { get; init; }

    /// <summary>Its sound and smoke, whether or not it costs anything.</summary>
    public void Spring(Vector2 where)
    {
        Sound.PlaySfx("Trap");
        Picture.PunchScale(0.3f, 0.4f);
        var smoke = Parent!.Add(new SpriteRenderer { Sprite = Sprites.Art("trap-sun/smoke"), Width = 0.5f, Position = where, Order = 5 });
        _ = smoke.ScaleTo(2.4f, SmokeSeconds, Ease.OutQuint);
        smoke.FadeTo(0, SmokeSeconds, Ease.InQuad).Then(smoke.Destroy);
    }
}
