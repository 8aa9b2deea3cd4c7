using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>Where the menu's two account buttons lead.</summary>
public static class ProfileButtons
{
    public static void OpenProfile() =>
        CheckParentManager.LoadQuize(UserProfileContainer.Instance.IsSignedIn ? PanelType.UserProfile : PanelType.Login);

    public static void OpenKids()
    {
        var profile = UserProfileContainer.Instance;
        if (profile.IsSignedIn)
        {
            UserController.Instance.OpenPanel(profile.IsLogin ? PanelType.ChildAspect : PanelType.InternetConnectionFailed);
        }
        else
        {
            CheckParentManager.LoadQuize(PanelType.Login);
        }
    }
}
