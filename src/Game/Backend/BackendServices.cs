using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.MiniGames.Framework.Medals;
using AyahExpress.Game.Progress;

namespace AyahExpress.Game.Backend;

/// <summary>The services that keep accounts, medals and progress, in the order in which they wake.</summary>
public static class BackendServices
{
    public static Behaviour[] Create(UserProfileContainer profiles) =>
    [
        new CountryDetector(),
        new ApiEndPointManager(),
        new ServerLoadingManager(),
        new ServerManager { Profiles = profiles },
        new AppConfigs(),
        profiles,
        new UserRecordWriter
        {
            Profiles = profiles,
            PendingChanges = [new PendingSettings(), new PendingMedals(), new PendingProgress(), new InheritedParts()],
        },
        new AccountEditor { Profiles = profiles },
        new UserMedalController(),
        new MemorizeingDataManager { Profiles = profiles },
        new PlayTimeManager { Profiles = profiles },
        new SurahActivityManager { Profiles = profiles },
        new ProgressSyncer(),
    ];
}
