namespace AyahExpress.Game.Core.Kit;

/// <summary>A small slab: a line of a list, or a tile on a panel.</summary>
public class Card : Image
{
    public Card(Tone? tone = null) => Sprite = KitSprites.Card(tone ?? Palette.Paper);
}
