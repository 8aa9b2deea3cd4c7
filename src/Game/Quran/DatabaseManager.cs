using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran;

/// <summary>The catalogue of the surah parts. It never changes, so every game in a process shares the one copy.</summary>
public sealed class DatabaseManager
{
    private DatabaseManager(IReadOnlyList<DatabaseItem> items) => DatabaseItems = items;

    public static DatabaseManager Instance { get; } = new(CatalogueReader.Read(Path.Combine(AppContext.BaseDirectory, "content", "quran")));

    /// <summary>Every part, at the position of its <see cref="SoreType"/>.</summary>
    public IReadOnlyList<DatabaseItem> DatabaseItems { get; }

    /// <summary>The part whose wagon was opened last, or the first part.</summary>
    public SoreContentDatabase Current => (GetDatabaseItem(Prefs.GetInt(PrefsKey.SoorehId)) ?? DatabaseItems[0]).SoreContent;

    public string BesmellahText => this[SoreType.Hamd].Sections[0];

    /// <summary>The content of a part that is known to exist.</summary>
    public SoreContentDatabase this[SoreType soreType] => DatabaseItems[(int)soreType].SoreContent;

    public DatabaseItem? GetDatabaseItem(SoreType soreType) => GetDatabaseItem((int)soreType);

    public DatabaseItem? GetDatabaseItem(int soreIndex) => DatabaseItems.ElementAtOrDefault(soreIndex);

    public AyahClip Besmellah(int qariIndex) => this[SoreType.Hamd].Clips(qariIndex)[0];
}
