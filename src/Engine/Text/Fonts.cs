using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace AyahExpress.Engine.Text;

/// <summary>Chooses among our own fonts by script. The machine's fonts are never used.</summary>
public static class Fonts
{
    /// <summary>Typefaces and the shaper's caches are shared by all games of a process.</summary>
    internal static readonly Lock Gate = new();

    private static readonly Font Latin = new("latin", 0.96f, 0.26f);
    private static readonly Font Arabic = new("arabic", 1.02f, 0.48f);
    private static readonly Font Bengali = new("bengali", 1.0f, 0.38f);
    private static readonly Font Chinese = new("chinese", 1.0f, 0.26f);
    // Its sukun takes the head of a khah, as in the Medina print, so that it stays apart from the small high rounded zero,
    // which the font draws as the plain sukun's circle: the one marks a letter that is read unvowelled, the other one never read.
    private static readonly Font Scripture = new("quran", 1.22f, 0.68f) { Features = ["cv78=2"] };
    private static readonly Font[] All = [Latin, Arabic, Bengali, Chinese, Scripture];

    static Fonts() => FontFallback.CharacterMatcher = new NoSystemFonts();

    internal static FontMapper Mapper { get; } = new ByName();

    /// <summary>Whether one of our fonts can show the character, or it needs none.</summary>
    public static bool CanShow(Rune character)
    {
        lock (Gate)
        {
            return IsInvisible(character) || Choose(character, null, scripture: false).Has(character.Value);
        }
    }

    public static bool IsRightToLeft(Rune character) => IsArabic(character) && Rune.IsLetter(character);

    /// <summary>The font for a character. Spaces, marks and signs stay with the font before them, so that words are shaped whole.</summary>
    internal static Font Choose(Rune character, Font? previous, bool scripture)
    {
        var code = character.Value;
        if (scripture && (IsInvisible(character) || Scripture.Has(code)))
        {
            return Scripture;
        }

        if (previous is not null && (IsInvisible(character) || (!Rune.IsLetterOrDigit(character) && previous.Has(code))))
        {
            return previous;
        }

        var own = IsArabic(character) ? Arabic : code is >= 0x0964 and <= 0x09FF ? Bengali : code >= 0x2E80 ? Chinese : Latin;
        return IsInvisible(character) || own.Has(code) ? own : Array.Find(All, font => font.Has(code)) ?? own;
    }

    internal static Font Named(string name) => Array.Find(All, font => font.Name == name) ?? Latin;

    private static bool IsArabic(Rune character) => character.Value is (>= 0x0600 and <= 0x08FF) or (>= 0xFB50 and <= 0xFEFC);

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control;

    private sealed class ByName : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Named(style.FontFamily).Typeface;
    }

    private sealed class NoSystemFonts : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;
    }
}
