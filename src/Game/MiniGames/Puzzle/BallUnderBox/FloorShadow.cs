using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>The soft patch on the rug under a box or the ball.</summary>
public sealed class FloorShadow : SpriteRenderer
{
    public FloorShadow()
    {
        Sprite = KitSprites.Disc;
        Color = Palette.Ink.WithAlpha(0.16f);
        Height = 0.55f;
        Y = -1.35f;
    }
}
