using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>A bomb with a fizzing fuse, to be left alone: a tap sets it off and costs a heart.</summary>
public sealed class Bomb : PopUp
{
    public Bomb()
        : base(Sprites.Prop("bomb"), 1.25f, 1.5f)
    {
        Picture.Add(new SpriteRenderer
        {
            Name = "Spark",
            Sprite = Sprites.Prop("sparkles"),
            Width = 0.5f,
            Position = new Vector2(0.38f, 0.5f),
            Behaviours = { new Blink { Seconds = 0.1f } },
        });
    }

    protected override void OnTapped()
    {
        IsActive = false;
        Controller.OnTapOnBomb(WorldPosition);
        Destroy();
    }
}
