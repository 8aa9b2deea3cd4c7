using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Progress.Dashboard;

namespace AyahExpress.Game.Accounts;

/// <summary>The pages of signing in and of the account.</summary>
public static class AccountPages
{
    public static void Register(UserController router)
    {
        router.Register(PanelType.Login, () => new AuthenticationController());
        router.Register(PanelType.UserProfile, () => new UserProfileController());
        router.Register(PanelType.EditUser, () => new EditUserController());
        router.Register(PanelType.DeleteAccount, () => new DeleteAccountPanel());
        router.Register(PanelType.ChildAspect, () => new ChildAspect());
        router.Register(PanelType.CreateChild, () => new CreateKidController());
        router.Register(PanelType.EditChild, () => new EditKidController());
        router.Register(PanelType.ChildSettings, () => new ChildSettingsPage());
        router.Register(PanelType.KidProfile, () => new KidProfileController(PanelType.KidProfile));
        router.Register(PanelType.OfflineUserProfile, () => new OfflineUserProfileController());
        router.Register(PanelType.OfflineKidProfile, () => new KidProfileController(PanelType.OfflineKidProfile));
        router.Register(PanelType.ParentControl, () => new ParentControlManager());
    }
}
