using System.Collections.Immutable;

namespace AyahExpress.Game.Localisation;

/// <summary>One of the game's languages. Its code is also the label of its narrations and of its content pack.</summary>
public sealed record Locale(string Code, string NativeName, TextDirection Direction)
{
    /// <summary>English, which stands where nothing else applies.</summary>
    public static Locale Default { get; } = new("en", "English", TextDirection.Ltr);

    public static ImmutableArray<Locale> All { get; } =
    [
        new("fa", "فارسی", TextDirection.Rtl),
        new("ar", "العربية", TextDirection.Rtl),
        new("ur", "اردو", TextDirection.Rtl),
        Default,
        new("id", "Indonesia", TextDirection.Ltr),
        new("ms", "Melayu", TextDirection.Ltr),
        new("ru", "Русский", TextDirection.Ltr),
        new("es", "Español", TextDirection.Ltr),
        new("bn", "বাংলা", TextDirection.Ltr),
        new("zh-Hans", "简体中文", TextDirection.Ltr),
    ];

    public bool IsRightToLeft => Direction == TextDirection.Rtl;

    /// <summary>The locale with exactly that code, if there is one.</summary>
    public static Locale? Find(string? code) => All.FirstOrDefault(locale => locale.Code == code);
}
