using AyahExpress.Game.Backend.Saving;

namespace AyahExpress.Game.Backend;

/// <summary>The services that keep accounts and send what is pending, in the order in which they wake.</summary>
public static class BackendServices
{
    /// <param name="pending">The changes that the areas above keep until a record shows them, worked in after the kids' settings.</param>
    /// <param name="noteGuest">Notes what a guest who is signing in has played, so that the first save can pass it on.</param>
    public static Behaviour[] Create(IEnumerable<IPendingChanges> pending, Action noteGuest) =>
    [
        new CountryDetector(),
        new ApiEndPointManager(),
        new ServerLoadingManager(),
        new ServerManager(),
        new AppConfigs(),
        new UserProfileContainer { NoteGuest = noteGuest },
        new UserRecordWriter { PendingChanges = [new PendingSettings(), .. pending] },
        new AccountEditor(),
    ];
}
