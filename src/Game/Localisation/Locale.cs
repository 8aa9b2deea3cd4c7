using System.Collections.Immutable;

namespace AyahExpress.Game.Localisation;

/// <summary>One of the game's languages. Its code is also the label of its narrations and of its content pack.</summary>
public sealed record Locale(string Code, string NativeName, string Greeting, TextDirection Direction)
{
    /// <summary>English, which stands where nothing else applies.</summary>
    public static Locale Default { get; } = new("en", "English", "Hello", TextDirection.Ltr);

    public static ImmutableArray<Locale> All { get; } =
    [
        new("fa", "فارسی", "سلام", TextDirection.Rtl),
        new("ar", "العربية", "مرحبا", TextDirection.Rtl),
        new("ur", "اردو", "آداب", TextDirection.Rtl),
        Default,
        new("id", "Indonesia", "Halo", TextDirection.Ltr),
        new("ms", "Melayu", "Hai", TextDirection.Ltr),
        new("ru", "Русский", "Привет", TextDirection.Ltr),
        new("es", "Español", "Hola", TextDirection.Ltr),
        new("bn", "বাংলা", "সালাম", TextDirection.Ltr),
        new("zh-Hans", "简体中文", "你好", TextDirection.Ltr),
    ];

    public bool IsRightToLeft => Direction == TextDirection.Rtl;

    /// <summary>The locale with exactly that code, if there is one.</summary>
    public static Locale? Find(string? code) => All.FirstOrDefault(locale => locale.Code == code);
}
