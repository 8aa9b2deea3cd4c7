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
    public static int Qari(UserProfileContainer profile) => KidOf(profile)?.SelectedQari ?? Prefs.GetInt(QariKey(profile));

    public static SelectedDifficulty Difficulty(UserProfileContainer profile) =>
        KidOf(profile) is { SelectedDifficulty: not SelectedDifficulty.None and var chosen } ? chosen : DefaultDifficulty;

    /// <summary>Null for a guest whose parent has never used the setting.</summary>
    public static int? UnlockedSurahCount(UserProfileContainer profile) =>
        KidOf(profile)?.UnlockedSurahCount ?? (Prefs.HasKey(PrefsKey.UnlockedSurahCount) ? Prefs.GetInt(PrefsKey.UnlockedSurahCount) : null);

    /// <remarks>A choice that does not reach the back end is told on a page of <paramref name="pages"/>, as with every setter here.</remarks>
    public static void SetQari(UserProfileContainer profile, UserController pages, int qari)
    {
        Prefs.SetInt(QariKey(profile), qari);
        Choose(profile, pages, choices => choices with { Qari = qari });
    }

    /// <summary>A guest's choice is not kept.</summary>
    public static void SetDifficulty(UserProfileContainer profile, UserController pages, SelectedDifficulty difficulty) =>
        Choose(profile, pages, choices => choices with { Difficulty = difficulty });

    public static void SetUnlockedSurahCount(UserProfileContainer profile, UserController pages, int count)
    {
        Prefs.SetInt(PrefsKey.UnlockedSurahCount, count);
        Choose(profile, pages, choices => choices with { UnlockedSurahCount = count });
    }

    private static int IndexOf(UserProfileContainer profile) => profile.SelectedKid is null ? profile.CurrentKidIndex : profile.SelectedKidIndex;

    private static UserChild? KidOf(UserProfileContainer profile) => profile.SelectedKid ?? profile.ActiveKid;

    private static string QariKey(UserProfileContainer profile) => PrefsKey.ForUser(IndexOf(profile), PrefsKey.DefaultQari);

    private static void Choose(UserProfileContainer profile, UserController pages, Func<PendingSettings.Choices, PendingSettings.Choices> choose)
    {
        if (KidOf(profile) is null)
        {
            return;
        }

        PendingSettings.Choose(IndexOf(profile), choose);
        profile.Reload();
        if (profile.IsLogin)
        {
            UserRecordWriter.Instance.Run(() => SaveOrTell(pages));
        }
    }

    private static async Task SaveOrTell(UserController pages)
    {
        if (!await ServerLoadingManager.Instance.While(UserRecordWriter.Instance.Save()))
        {
            pages.OpenPopUpPanel(PanelType.InternetConnectionFailed);
        }
    }
}
