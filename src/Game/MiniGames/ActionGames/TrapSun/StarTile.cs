using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>A star on the way: one for each section, so that every step towards the goal recites a little more.</summary>
public sealed class StarTile() : GridThing(Sprites.Art("minigame/glow"), width: 0.7f, radius: 0.22f)
{
    protected override void Awake() => Picture.Add(new SpriteRenderer { Sprite = Sprites.Prop("star"), Width = 0.5f });

    protected override void Start() => Picture.ScaleTo(1.25f, 0.5f, Ease.InOutSine).Yoyo();
}
