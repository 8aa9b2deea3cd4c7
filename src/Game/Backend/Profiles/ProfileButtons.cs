using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>Where the menu's two account buttons lead.</summary>
public static class ProfileButtons
{
    public static void OpenProfile(UserProfileContainer profile) =>
        CheckParentManager.LoadQuize(profile.IsSignedIn ? PanelType.UserProfile : PanelType.Login);

    public static void OpenKids(UserController pages, UserProfileContainer profile)
    {
        if (profile.IsSignedIn)
        {
            pages.OpenPanel(profile.IsLogin ? PanelType.ChildAspect : PanelType.InternetConnectionFailed);
        }
        else
        {
            CheckParentManager.LoadQuize(PanelType.Login);
        }
    }
}
