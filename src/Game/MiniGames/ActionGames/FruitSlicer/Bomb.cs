using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>A round black bomb with a burning fuse: cut, it clears the air of fruit.</summary>
public sealed class Bomb : Thrown
{
    public Bomb()
        : base(Sprites.Prop("bomb"), 1.3f, reach: 0.1f)
    {
        Picture.Add(new SpriteRenderer
        {
            Sprite = Sprites.Prop("sparkles"),
            Width = 0.5f,
            Position = new Vector2(0.38f, 0.5f),
            Behaviours = { new Blink { Seconds = 0.1f } },
        });
    }
}
