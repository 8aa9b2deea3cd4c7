using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Hud;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// The hearts that cut bombs cost, on a pill of their own with a bomb in front, in the corner across from the score: a second
/// row of hearts under the frame's would read to a child as more lives of the same kind.
/// </summary>
public sealed class BombGauge : Image
{
    private static readonly Insets Corner = new(0, 0, 20, 6);

    public BombGauge()
    {
        (Sprite, Size) = (KitSprites.Pill(Palette.Panel), new Vector2(240, 76));
        (Anchor, Margin) = (Anchor.BottomRight, Corner);
        Add(new Image { Sprite = Sprites.Prop("bomb"), Width = 52, Position = new Vector2(-78, 4) });
        Hearts = Add(new HeartPanel { Spacing = 2, Position = new Vector2(28, 4) });
    }

    public HeartPanel Hearts { get; }

    /// <summary>Stands where the frame's row of hearts stood, when that row is hidden.</summary>
    public void TakePlaceOf(HeartPanel row) => (Anchor, Margin) = (row.Anchor, row.Margin);
}
