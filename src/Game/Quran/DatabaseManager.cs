using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran;

/// <summary>The catalogue of the surah parts. It never changes, so every game in a process shares the one copy.</summary>
public sealed class DatabaseManager
{
    private DatabaseManager(IReadOnlyList<DatabaseItem> items) => DatabaseItems = items;

    public static DatabaseManager Instance { get; } = new(CatalogueReader.Read(Path.Combine(AppContext.BaseDirectory, "content", "quran")));

    /// <summary>Every part, at the position of its <see cref="SurahPart"/>.</summary>
    public IReadOnlyList<DatabaseItem> DatabaseItems { get; }

    /// <summary>The part whose wagon was opened last, or the first part.</summary>
    public SurahContent Current => (GetDatabaseItem(Prefs.GetInt(PrefsKey.SurahId)) ?? DatabaseItems[0]).SurahContent;

    public string BesmellahText => this[SurahPart.Hamd].Sections[0];

    /// <summary>The content of a part that is known to exist.</summary>
    public SurahContent this[SurahPart soreType] => DatabaseItems[(int)soreType].SurahContent;

    public DatabaseItem? GetDatabaseItem(SurahPart soreType) => GetDatabaseItem((int)soreType);

    public DatabaseItem? GetDatabaseItem(int soreIndex) => DatabaseItems.ElementAtOrDefault(soreIndex);

    public AyahClip Besmellah(int qariIndex) => this[SurahPart.Hamd].Clips(qariIndex)[0];
}
