namespace AyahExpress.Game.Core.Languages;

/// <summary>The languages as the start of the game asks for them.</summary>
public sealed record LanguageSettings
{
    /// <summary>A locale code that replaces the saved language.</summary>
    public string? Language { get; init; }

    /// <summary>The languages whose content comes from the content server, as a pack labelled with the locale code.</summary>
    public IReadOnlyList<string> RemoteLanguageCodes { get; init; } = [];
}
