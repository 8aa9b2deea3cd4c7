using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran.PlayList;

/// <summary>The active kid's play list in the store: one key per entry, and an end mark after the last.</summary>
public static class StoredPlayList
{
    private const int EndMark = -1;

    /// <summary>The entries, which are the active kid's own.</summary>
    public static KidKey Entries { get; } = KidKey.Suffixed("PlayList", numbered: true);

    /// <summary>The stored list; when there is none yet, every part is stored as the list.</summary>
    public static IReadOnlyList<SurahPart> Load()
    {
        if (!Prefs.HasKey(Key(0)))
        {
            Save(Enum.GetValues<SurahPart>());
        }

        var list = new List<SurahPart>();
        while (Prefs.HasKey(Key(list.Count)) && DatabaseManager.Instance.GetDatabaseItem(Prefs.GetInt(Key(list.Count))) is { } item)
        {
            list.Add(item.Part);
        }

        return list;
    }

    public static void Save(IReadOnlyList<SurahPart> list)
    {
        for (var position = 0; position <= list.Count; position++)
        {
            Prefs.SetInt(Key(position), position < list.Count ? (int)list[position] : EndMark);
        }
    }

    private static string Key(int position) => PrefsKey.ForActiveUser(FormattableString.Invariant($"PlayList{position}"));
}
