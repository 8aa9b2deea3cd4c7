using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>The goal: the first walker through the gate wins the game for both.</summary>
public sealed class SunGate : GridThing
{
    public SunGate()
        : base(Sprites.Art("trap-sun/goal"), width: 0.9f, radius: 0.25f)
    {
        var rays = Add(new SpriteRenderer { Sprite = KitSprites.Rays, Width = 2.2f, Color = Palette.Gold.Bottom, Order = -1, Alpha = 0.7f });
        rays.RotateTo(360, 14, Ease.Linear).Loop();
    }
}
