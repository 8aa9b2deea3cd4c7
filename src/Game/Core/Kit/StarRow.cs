/*
 * Builds three star images once and recolours them from left to right whenever Count is set.
 */
namespace AyahExpress.Game.Core.Kit;

/// <summary>Three stars in a little arch, as many of them golden as were earned.</summary>
public sealed class StarRow : Widget
{
    public StarRow(int count, float starSize = 48)
    {
        Size = new Vector2(3.1f, 1.3f) * starSize;
        Stars = [Star(-1), Star(0), Star(1)];
        // Must follow Stars, which the setter walks through.
        Count = count;

        Image Star(int side) => Add(new Image
        {
            Size = new Vector2(side == 0 ? 1.25f : 1) * starSize,
            Position = new Vector2(side * 1.05f, side == 0 ? 0.04f : -0.14f) * starSize,
            Rotation = side * -12,
        });
    }

    public IReadOnlyList<Image> Stars { get; }

    /// <summary>
    /// With 2, the left and middle stars are golden. Values below 1 mute all three, and those above
    /// 3 gild all three.
    /// </summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Stars.Count; i++)
            {
                Stars[i].Sprite = KitSprites.Star(i < value ? Palette.Gold : Palette.Muted);
            }
        }
    }
}
