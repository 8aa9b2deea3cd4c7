using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>The way out. It shows from the start, locked, so that the child knows where the walk will end.</summary>
public sealed class ExitDoor() : GridThing(Sprites.Art("maze/door-closed"), width: 0.78f, radius: 0.25f)
{
    public required SoundManager Sound { get; init; }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        Sound.PlaySfx("door");
        var rays = Add(new SpriteRenderer { Sprite = KitSprites.Rays, Width = 3, Color = Palette.Gold.Bottom });
        rays.RotateTo(360, 12, Ease.Linear).Loop();
        Picture.Sprite = Sprites.Art("maze/door-open");
        Picture.Order = 1;
        Picture.ScaleTo(1.3f, 1, Ease.InOutSine).Yoyo();
        Add(Sparkles.Burst());
    }
}
