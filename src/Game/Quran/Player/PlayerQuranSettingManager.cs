using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran.Player;

/// <summary>How the player repeats; every change is stored at once.</summary>
public static class PlayerQuranSettingManager
{
    public const int MostRepeats = 5;

    /// <summary>How many times each ayah is recited.</summary>
    public static int CountReapet
    {
        get => Math.Clamp(Prefs.GetInt(SavableKeysPlayerQuran.CountReapet), 1, MostRepeats);
        set
        {
            Prefs.SetInt(SavableKeysPlayerQuran.CountReapet, value);
            Prefs.Save();
        }
    }

    /// <summary>Whether the list starts again at its end.</summary>
    public static bool IsPlayListAgain
    {
        get => bool.TryParse(Prefs.GetString(SavableKeysPlayerQuran.IsReapetList), out var again) && again;
        set
        {
            Prefs.SetString(SavableKeysPlayerQuran.IsReapetList, value.ToString());
            Prefs.Save();
        }
    }
}
