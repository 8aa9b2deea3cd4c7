using AyahExpress.Game.Localisation.Formatting;

namespace AyahExpress.Game.Localisation;

/// <summary>Holds the selected language and its texts, which are in memory so that a screen can be built in one go.</summary>
public sealed class LocalizationManager
{
    /// <summary>The game's one manager, made on first use.</summary>
    public static LocalizationManager Instance => GameHost.Current.GetOrCreate<LocalizationManager>();

    private readonly StringTables _fallback = StringTables.Read(Locale.Default);
    private StringTables? _tables;

    /// <summary>Screens are not translated in place: whoever changes this loads them anew.</summary>
    public Locale SelectedLocale
    {
        get;
        set
        {
            field = value;
            _tables = value == Locale.Default ? null : StringTables.Read(value);
            Formatter = TextFormatterFactory.GetTextFormatter(value.Code);
            GameHost.Current.TextLanguage = value.Code;
            GameHost.Current.RightToLeft = value.IsRightToLeft;
        }
    } = Locale.Default;

    /// <summary>Prepares texts that are put together in code for the selected language.</summary>
    public ITextFormatter Formatter { get; private set; } = new EnTextFormatter();

    /// <summary>The text in the selected language or else in English; null when neither has it.</summary>
    public string? GetTranslation(string table, string key) => _tables?.Find(table, key) ?? _fallback.Find(table, key);
}
