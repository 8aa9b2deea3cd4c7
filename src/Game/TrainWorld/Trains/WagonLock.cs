using AyahExpress.Game.Backend;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>The rule of progression: a part opens with the cup of the one before it, or when a parent has opened it.</summary>
public static class WagonLock
{
    /// <summary>The last part that is open whatever the cups. A guest whose parents never chose has them all.</summary>
    public static int UnlockedSurahCount(UserProfileContainer profiles) =>
        KidSettings.UnlockedSurahCount(profiles) ?? DatabaseManager.Instance.DatabaseItems.Count;

    public static bool IsLocked(SurahPart part, UserProfileContainer profiles) =>
        part > 0 && (int)part > UnlockedSurahCount(profiles) && UserMedalController.Instance.GetSurahMedal(part - 1) != Medal.Cup;
}
