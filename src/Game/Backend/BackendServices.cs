using AyahExpress.Game.Backend.Saving;

namespace AyahExpress.Game.Backend;

/// <summary>The services that keep accounts and send what is pending, in the order in which they wake.</summary>
public static class BackendServices
{
    /// <param name="profiles">The account and its kids, made by the root.</param>
    /// <param name="pending">The changes that the areas above keep until a record shows them, worked in after the kids' settings.</param>
    public static Behaviour[] Create(UserProfileContainer profiles, IEnumerable<IPendingChanges> pending) =>
    [
        new CountryDetector(),
        new ApiEndPointManager(),
        new ServerLoadingManager(),
        new ServerManager { Profiles = profiles },
        new AppConfigs(),
        profiles,
        new UserRecordWriter { Profiles = profiles, PendingChanges = [new PendingSettings(), .. pending] },
        new AccountEditor { Profiles = profiles },
    ];
}
