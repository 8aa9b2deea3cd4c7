using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Gate;

/// <summary>The way out of the game to a web page, which only a parent may take.</summary>
public static class ParentLink
{
    public static void Open(string address) => CheckParentManager.LoadQuize(() =>
    {
        if (!GameHost.Current.Browser.Open(address))
        {
            PopupController.Show(Strings.Get("Generic", "PageFailed"));
        }
    });
}
