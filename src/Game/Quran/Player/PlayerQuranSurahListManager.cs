using System.Text.Json;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran.Player;

/// <summary>Which surah parts the player's list holds; every change is stored at once.</summary>
public sealed class PlayerQuranSurahListManager
{
    private readonly List<SoreType> _inactive;

    public PlayerQuranSurahListManager()
    {
        var (active, inactive) = (Load(SavebleKeysPlayerQuran.ActivedList), Load(SavebleKeysPlayerQuran.InActivedList));
        _inactive = active is null || inactive is null ? [] : [.. inactive.Union(AvailableSurah).Except(active)];
    }

    public static IReadOnlyList<SoreType> AvailableSurah { get; } = Enum.GetValues<SoreType>();

    /// <summary>The active parts, in catalogue order.</summary>
    public IReadOnlyList<SoreType> ActivedSurah => [.. AvailableSurah.Where(IsActive)];

    public bool IsActive(SoreType surahType) => !_inactive.Contains(surahType);

    public void ChangeSurahStatus(SoreType surahType, bool isSelected) => Change([surahType], isSelected);

    public void ChangeAllSurahStatus(bool isSelected) => Change(AvailableSurah, isSelected);

    private static IReadOnlyList<SoreType>? Load(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<SurahTypeListWrapper>(Prefs.GetString(key, "null"), JsonSerializerOptions.Web)?.List;
        }
        catch (JsonException)
        {
            Log.Warning($"The stored list {key} is damaged and was set aside.");
            return null;
        }
    }

    private static void Store(string key, IReadOnlyList<SoreType> list) =>
        Prefs.SetString(key, JsonSerializer.Serialize(new SurahTypeListWrapper(list), JsonSerializerOptions.Web));

    private void Change(IReadOnlyList<SoreType> parts, bool isSelected)
    {
        var changing = parts.Where(part => IsActive(part) != isSelected).ToList();
        if (changing.Count == 0)
        {
            return;
        }

        _inactive.RemoveAll(changing.Contains);
        _inactive.AddRange(isSelected ? [] : changing);
        Store(SavebleKeysPlayerQuran.ActivedList, ActivedSurah);
        Store(SavebleKeysPlayerQuran.InActivedList, _inactive);
        Prefs.Save();
    }

    private sealed record SurahTypeListWrapper(IReadOnlyList<SoreType>? List);
}
