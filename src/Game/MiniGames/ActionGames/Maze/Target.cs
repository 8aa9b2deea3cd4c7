using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>One of the animal's treats; there is one for every ayah.</summary>
public sealed class Target : GridThing
{
    public Target(Sprite treat)
        : base(Sprites.Art("minigame/glow"), width: 0.78f, radius: 0.25f) => Picture.Add(new SpriteRenderer { Sprite = treat, Width = 0.62f });

    protected override void Start() => Picture.ScaleTo(1.4f, 0.4f, Ease.InOutSine).Yoyo();
}
