/*
 * Connects each account panel type to a factory that builds its page around the shared router and
 * profile container. Registering builds no page itself, because the router receives only the
 * lambdas. A panel type is thus tied to its page class here, and a new account page needs a line
 * of its own.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Progress.Dashboard;

namespace AyahExpress.Game.Accounts;

/// <summary>The pages of signing in and of the account.</summary>
public static class AccountPages
{
    public static void Register(UserController router, SoundManager sound, UserProfileContainer profiles)
    {
        // ChildAspect alone also takes the sound manager, which it passes on to the parent quiz.
        router.Register(PanelType.Login, () => new AuthenticationController(router, profiles));
        router.Register(PanelType.UserProfile, () => new UserProfileController(router, profiles));
        router.Register(PanelType.EditUser, () => new EditUserController(router, profiles));
        router.Register(PanelType.DeleteAccount, () => new DeleteAccountPanel(router, profiles));
        router.Register(PanelType.ChildAspect, () => new ChildAspect(router, sound, profiles));
        router.Register(PanelType.CreateChild, () => new CreateKidController(router, profiles));
        router.Register(PanelType.EditChild, () => new EditKidController(router, profiles));
        router.Register(PanelType.ChildSettings, () => new ChildSettingsPage(router, profiles));
        // The same controller serves the online and the offline kid profile, and learns from its
        // last argument which of the two it is.
        router.Register(PanelType.KidProfile, () => new KidProfileController(router, profiles, PanelType.KidProfile));
        router.Register(PanelType.OfflineUserProfile, () => new OfflineUserProfileController(router, profiles));
        router.Register(PanelType.OfflineKidProfile, () => new KidProfileController(router, profiles, PanelType.OfflineKidProfile));
        router.Register(PanelType.ParentControl, () => new ParentControlManager(router, profiles));
    }
}
