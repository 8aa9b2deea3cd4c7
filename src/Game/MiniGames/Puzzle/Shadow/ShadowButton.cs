/*
 * Lays a prop's picture on a coloured tile and passes each press to the callback its creator
 * gives, so the button holds no rule about right or wrong. It starts at scale zero, grows in
 * Start, and Leave shrinks it before it destroys itself.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>A tile with a picture or a shadow on it, which pops up when it is laid.</summary>
public sealed class ShadowButton : SpriteRenderer, IPressable
{
    /// <summary>
    /// ShadowManager waits this long while buttons leave and while new ones grow, and ShadowTheatre
    /// scales its target at the same pace.
    /// </summary>
    public const float PopSeconds = 0.4f;

    private readonly SoundManager _sound;

    public ShadowButton(string prop, bool asShadow, float width, Tone tone, SoundManager sound)
    {
        _sound = sound;
        // The name doubles as the answer, which ShadowManager compares with the target.
        Name = prop;
        Sprite = Tile(tone);
        Width = width;
        Scale = Vector2.Zero;
        Picture = Add(new ShadowPicture(prop, asShadow) { Width = width * 0.76f, Y = width * 0.04f });
    }

    public ShadowPicture Picture { get; }

    public required Action<ShadowButton> Pressed { get; init; }

    public static Sprite Tile(Tone tone) => KitSprites.Recolored("shadow/tile", tone);

    public void OnPress() => Pressed(this);

    public void Cheer()
    {
        Picture.Reveal();
        Add(Sparkles.Burst(1.7f));
    }

    /// <summary>Answers a touch while the buttons are being exchanged.</summary>
    public void Shrug()
    {
        this.PunchPosition(new Vector2(0, 0.08f), 0.3f);
        _sound.PlaySfx("press");
    }

    public void ShakeHead() => this.PunchRotation(10, 0.4f);

    public void Leave() => this.ScaleTo(0, PopSeconds, Ease.InBack).Then(Destroy);

    protected override void Start() => this.ScaleTo(1, PopSeconds, Ease.OutBack);
}
