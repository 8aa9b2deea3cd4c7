using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend;

/// <summary>
/// The reciter, difficulty and unlock count of the selected kid, who is the one who plays except on the kid pages. A choice takes
/// effect at once, for a guest and offline too, and reaches the back end when it can.
/// </summary>
public static class KidSettings
{
    public const SelectedDifficulty DefaultDifficulty = SelectedDifficulty.Hard;

    /// <summary>The reciter chosen on this device, for a guest and as long as the kid's record has none.</summary>
    public static KidKey StoredQari { get; } = KidKey.Suffixed(PrefsKey.DefaultQari);

    /// <summary>The reciter's index as it was chosen or stored, which may name no reciter: the Quran checks it where it is read.</summary>
    public static int Qari => Kid?.SelectedQari ?? Prefs.GetInt(QariKey);

    public static SelectedDifficulty Difficulty =>
        Kid is { SelectedDifficulty: not SelectedDifficulty.None and var chosen } ? chosen : DefaultDifficulty;

    /// <summary>Null for a guest whose parent has never used the setting.</summary>
    public static int? UnlockedSurahCount =>
        Kid?.UnlockedSurahCount ?? (Prefs.HasKey(PrefsKey.UnlockedSurahCount) ? Prefs.GetInt(PrefsKey.UnlockedSurahCount) : null);

    private static UserProfileContainer Profile => UserProfileContainer.Instance;

    private static int Index => Profile.SelectedKid is null ? Profile.CurrentKidIndex : Profile.SelectedKidIndex;

    private static UserChild? Kid => Profile.SelectedKid ?? Profile.ActiveKid;

    private static string QariKey => PrefsKey.ForUser(Index, PrefsKey.DefaultQari);

    public static void SetQari(int qari)
    {
        Prefs.SetInt(QariKey, qari);
        Choose(choices => choices with { Qari = qari });
    }

    /// <summary>A guest's choice is not kept.</summary>
    public static void SetDifficulty(SelectedDifficulty difficulty) => Choose(choices => choices with { Difficulty = difficulty });

    public static void SetUnlockedSurahCount(int count)
    {
        Prefs.SetInt(PrefsKey.UnlockedSurahCount, count);
        Choose(choices => choices with { UnlockedSurahCount = count });
    }

    private static void Choose(Func<PendingSettings.Choices, PendingSettings.Choices> choose)
    {
        if (Kid is null)
        {
            return;
        }

        PendingSettings.Choose(Index, choose);
        Profile.Reload();
        if (Profile.IsLogin)
        {
            UserRecordWriter.Instance.Run(SaveOrTell);
        }
    }

    private static async Task SaveOrTell()
    {
        if (!await ServerLoadingManager.Instance.While(UserRecordWriter.Instance.Save()))
        {
            UserController.Instance.OpenPopUpPanel(PanelType.InternetConnectionFailed);
        }
    }
}
