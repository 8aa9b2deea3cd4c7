using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>The big green button on the whole picture that scatters its tiles. It breathes, so that a child sees what to touch.</summary>
public sealed class PlayButton : SpriteRenderer, ITappable
{
    private readonly SoundManager _sound;

    public PlayButton(SoundManager sound)
    {
        _sound = sound;
        (Name, Sprite, Width, Scale) = ("Play", KitSprites.Round(Palette.Go), 2.3f, Vector2.Zero);
        Add(new SpriteRenderer { Sprite = KitSprites.Icon(Icon.Play), Width = 1.2f, Position = new Vector2(0.08f, 0.1f) });
        HitArea = Bounds;
    }

    public required Action Pressed { get; init; }

    public void OnTap()
    {
        _sound.PlaySfx(SoundBandManager.ClickSound);
        this.PunchScale(0.2f, 0.3f);
        Pressed();
    }

    public void Appear() => this.ScaleTo(1, 0.4f, Ease.OutBack).Then(() => this.ScaleTo(1.08f, 0.7f, Ease.InOutSine).Yoyo());

    public void Leave()
    {
        HitArea = null;
        this.KillTweens();
        this.ScaleTo(0, 0.25f, Ease.InBack).Then(Destroy);
    }
}
