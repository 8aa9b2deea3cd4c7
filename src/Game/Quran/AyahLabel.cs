using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran;

/// <summary>Quran text in its own typeface and ink. It wraps and shrinks to its box, and is never cut short.</summary>
public sealed class AyahLabel : Label
{
    public AyahLabel() => (Scripture, Color, FontSize) = (true, Palette.QuranInk, 48);
}
