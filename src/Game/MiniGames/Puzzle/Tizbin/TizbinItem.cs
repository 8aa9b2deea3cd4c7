using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>One tilted picture on a card. It is named after the prop that it shows.</summary>
public sealed class TizbinItem : SpriteRenderer, ITappable
{
    private readonly SoundManager _sound;

    public TizbinItem(SoundManager sound)
    {
        _sound = sound;
        Size = new Vector2(1.65f);
        HitArea = Bounds.Grown(0.12f);
        Scale = Vector2.Zero;
        Rotation = Rng.Range(-45, 45);
    }

    public required Action<TizbinItem> Clicked { get; init; }

    public void OnTap() => Clicked(this);

    public void Show(string picture)
    {
        (Name, Sprite) = (picture, Sprites.Prop(picture));
        this.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>Answers a touch while no pick is taken; it moves, for the guide may be turning it.</summary>
    public void Shrug()
    {
        this.PunchPosition(new Vector2(0, 0.08f), 0.3f);
        _sound.PlaySfx("press");
    }

    public void Pulse() => this.ScaleTo(1.15f, 0.4f, Ease.InOutSine).Yoyo();

    public void Hide()
    {
        this.KillTweens();
        this.ScaleTo(0, 0.3f, Ease.InBack);
    }
}
