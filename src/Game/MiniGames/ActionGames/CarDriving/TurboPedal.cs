/*
 * Reports a held button as a pair of calls: Held gets true on press and false on release, and what
 * turbo does is left to the receiver. The same two methods play the sound and the movement of the
 * pedal and its arrow.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The on-screen turbo: the road goes faster for as long as it is held.</summary>
public sealed class TurboPedal : Image, IPressable
{
    private readonly IconImage _arrow = new(Icon.Up, 60) { Y = 16 };
    private readonly IconImage _second = new(Icon.Up, 60) { Y = -10 };

    public TurboPedal()
    {
        (Name, Sprite, Size) = ("Turbo", KitSprites.Round(Palette.Action), new Vector2(124));
        Add(_arrow);
        Add(_second);
    }

    public required Action<bool> Held { get; init; }

    public required SoundManager Sound { get; init; }

    public void OnPress()
    {
        Sound.PlaySfx("whoosh");
        this.ScaleTo(0.9f, 0.08f);
        // The lower arrow closes up towards the one at 16; OnRelease takes it back to its starting
        // height of -10.
        _second.MoveYTo(2, 0.15f);
        Held(true);
    }

    public void OnRelease()
    {
        this.ScaleTo(1, 0.2f, Ease.OutBack);
        _second.MoveYTo(-10, 0.15f);
        Held(false);
    }
}
