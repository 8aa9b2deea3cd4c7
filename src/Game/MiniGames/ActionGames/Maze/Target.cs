using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>One of the animal's treats; there is one for every ayah.</summary>
public sealed class Target : GridThing
{
    private const float Pulse = 1.4f;

    public Target(Sprite treat)
        : base(Sprites.Art("minigame/glow"), width: 0.78f, radius: 0.25f) => Picture.Add(new SpriteRenderer { Sprite = treat, Width = 0.62f });

    protected override void Start() => Picture.ScaleTo(Pulse, 0.4f, Ease.InOutSine).Yoyo();

    // The glow is made as large as its pulse grows from the opening, rather than again in mid-play when it first swells past
    // the size it was made at.
    protected override void Draw(Painter painter) => painter.Keep(Picture.Sprite!, new Rect(Vector2.Zero, Picture.Size * Pulse));

    // What it draws shows nowhere, so it never changes what a frame looks like.
    protected override int? Appearance => 0;

    protected override float Overhang => 0;
}
