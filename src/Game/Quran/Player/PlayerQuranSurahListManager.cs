/*
 * Holds only the inactive parts in memory and derives the active ones as the rest of the
 * catalogue, so a part cannot be both. The constructor reads the two stored lists, and both public
 * change methods go through one private method that updates the memory and then writes both lists
 * back.
 */
using System.Text.Json;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran.Player;

/// <summary>Which surah parts the player's list holds; every change is stored at once.</summary>
public sealed class PlayerQuranSurahListManager
{
    private readonly List<SurahPart> _inactive;

    public PlayerQuranSurahListManager()
    {
        var (active, inactive) = (Load(SavableKeysPlayerQuran.ActivedList), Load(SavableKeysPlayerQuran.InActivedList));
        // Unless both lists can be read, every part is active. Otherwise a part in neither list
        // counts as inactive, and one in both as active: with parts A, B and C, A stored as active
        // and B as inactive, the result is B and C.
        _inactive = active is null || inactive is null ? [] : [.. inactive.Union(AvailableSurah).Except(active)];
    }

    public static IReadOnlyList<SurahPart> AvailableSurah { get; } = Enum.GetValues<SurahPart>();

    /// <summary>The active parts, in catalogue order.</summary>
    public IReadOnlyList<SurahPart> ActivedSurah => [.. AvailableSurah.Where(IsActive)];

    public bool IsActive(SurahPart surahType) => !_inactive.Contains(surahType);

    public void ChangeSurahStatus(SurahPart surahType, bool isSelected) => Change([surahType], isSelected);

    public void ChangeAllSurahStatus(bool isSelected) => Change(AvailableSurah, isSelected);

    private static IReadOnlyList<SurahPart>? Load(string key)
    {
        try
        {
            // A missing key reads as the JSON text null, which gives no list without passing
            // through the catch.
            return JsonSerializer.Deserialize<SurahTypeListWrapper>(Prefs.GetString(key, "null"), JsonSerializerOptions.Web)?.List;
        }
        catch (JsonException)
        {
            Log.Warning($"The stored list {key} is damaged and was set aside.");
            return null;
        }
    }

    private static void Store(string key, IReadOnlyList<SurahPart> list) =>
        Prefs.SetString(key, JsonSerializer.Serialize(new SurahTypeListWrapper(list), JsonSerializerOptions.Web));

    private void Change(IReadOnlyList<SurahPart> parts, bool isSelected)
    {
        // The result is fixed with ToList because the test reads the inactive list, which the next
        // steps alter.
        var changing = parts.Where(part => IsActive(part) != isSelected).ToList();
        if (changing.Count == 0)
        {
            return;
        }

        _inactive.RemoveAll(changing.Contains);
        _inactive.AddRange(isSelected ? [] : changing);
        // Both lists are written together, since the constructor ignores one without the other.
        Store(SavableKeysPlayerQuran.ActivedList, ActivedSurah);
        Store(SavableKeysPlayerQuran.InActivedList, _inactive);
        Prefs.Save();
    }

    private sealed record SurahTypeListWrapper(IReadOnlyList<SurahPart>? List);
}
