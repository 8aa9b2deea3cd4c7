using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Gate;

/// <summary>The way out of the game to a web page, which only a parent may take.</summary>
public static class ParentLink
{
    /// <summary>Opens an absolute http or https address once a parent has passed the gate, and then calls <paramref name="onOpened"/>.</summary>
    public static void Open(UserController pages, SoundManager sound, string address, Action? onOpened = null) =>
        CheckParentManager.LoadQuiz(pages, sound, () =>
        {
            if (!GameHost.Current.Browser.Open(address))
            {
                PopupController.Show(Strings.Get("Generic", "PageFailed"));
                return;
            }

            onOpened?.Invoke();
        });
}
