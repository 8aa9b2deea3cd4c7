namespace AyahExpress.Game.Core.Kit;

/// <summary>Dims all that lies behind it, and keeps the pointer from it.</summary>
public class Veil : Box
{
    public Veil() => (Anchor, Color, BlocksPointer, StillsBehind) = (Anchor.Fill, Palette.Shade, true, true);
}
