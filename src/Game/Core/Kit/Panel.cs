namespace AyahExpress.Game.Core.Kit;

/// <summary>A big soft slab to put things on. It keeps the pointer from what lies behind it.</summary>
public class Panel : Image
{
    public Panel(Tone? tone = null) => (Sprite, BlocksPointer) = (KitSprites.Panel(tone ?? Palette.Panel), true);
}
