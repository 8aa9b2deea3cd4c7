/*
 * Picks the page behind each button from the profile's IsSignedIn and IsLogin. The profile and
 * login pages are reached through CheckParentManager.LoadQuiz, while the kids' page opens
 * directly.
 */
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>Where the menu's two account buttons lead.</summary>
public static class ProfileButtons
{
    public static void OpenProfile(UserController pages, SoundManager sound, UserProfileContainer profile) =>
        CheckParentManager.LoadQuiz(pages, sound, profile.IsSignedIn ? PanelType.UserProfile : PanelType.Login);

    public static void OpenKids(UserController pages, SoundManager sound, UserProfileContainer profile)
    {
        if (profile.IsSignedIn)
        {
            // A user who is signed in but has no IsLogin gets the connection page in place of the
            // kids.
            pages.OpenPanel(profile.IsLogin ? PanelType.ChildAspect : PanelType.InternetConnectionFailed);
        }
        else
        {
            CheckParentManager.LoadQuiz(pages, sound, PanelType.Login);
        }
    }
}
