using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Progress.Medals;

namespace AyahExpress.Game.Backend;

/// <summary>The services that keep accounts, medals and progress, in the order in which they wake.</summary>
public static class BackendServices
{
    public static Behaviour[] Create() =>
    [
        new CountryDetector(),
        new ApiEndPointManager(),
        new ServerLoadingManager(),
        new ServerManager(),
        new AppConfigs(),
        new UserProfileContainer(),
        new UserRecordWriter { PendingChanges = [new PendingSettings(), new PendingMedals(), new PendingProgress(), new InheritedParts()] },
        new AccountEditor(),
        new UserMedalController(),
        new MemorizeingDataManager(),
        new PlayTimeManager(),
        new SurahActivityManager(),
        new ProgressSyncer(),
    ];
}
