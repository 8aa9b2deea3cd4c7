using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The way from the menu to a web page, which only a parent may take.</summary>
public static class ParentLink
{
    public static void Open(string address) => CheckParentManager.LoadQuize(() =>
    {
        if (!GameHost.Current.Browser.Open(address))
        {
            PopupController.Show(Strings.Get("Train", "Page_Failed"));
        }
    });
}
