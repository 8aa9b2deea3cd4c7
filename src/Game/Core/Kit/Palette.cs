namespace AyahExpress.Game.Core.Kit;

/// <summary>The game's colours, by the role they play.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x3B2A5A);

    /// <summary>For hints and small print.</summary>
    public static Color SoftInk => Color.Hex(0x7D6C8F);

    public static Color QuranInk => Color.Hex(0x17493D);

    /// <summary>What dims the scene behind a dialog.</summary>
    public static Color Shade => Ink.WithAlpha(0.6f);

    public static Tone Panel { get; } = new(0xFFF8E7, 0xFFE6B3, 0xE3B877) { Ink = Ink };

    /// <summary>A card that lies on a panel.</summary>
    public static Tone Paper { get; } = new(0xFFFFFF, 0xFFFAEE, 0xE9CB9A) { Ink = Ink };

    public static Tone Go { get; } = new(0x7BE06B, 0x3DBB4E, 0x278C3A);

    public static Tone Action { get; } = new(0xFFC93C, 0xFF9F1C, 0xD9760B);

    public static Tone Calm { get; } = new(0x6CCBFF, 0x339AF0, 0x1C6FC0);

    public static Tone Accent { get; } = new(0xFF7A8A, 0xF0435C, 0xBE2A45);

    public static Tone Teal { get; } = new(0x5FE0CF, 0x1FB5A5, 0x128577);

    public static Tone Violet { get; } = new(0xB79CFF, 0x8460F0, 0x5F3FC4);

    /// <summary>Stars that were earned.</summary>
    public static Tone Gold { get; } = new(0xFFE566, 0xFFC01F, 0xE08E0B);

    /// <summary>Whatever is off, locked or not yet earned.</summary>
    public static Tone Muted { get; } = new(0xDCD3CC, 0xBDB1AA, 0x988B86);

    /// <summary>The bright tones, for rows of things that should each look different.</summary>
    public static IReadOnlyList<Tone> Rainbow { get; } = [Accent, Action, Go, Teal, Calm, Violet];
}
