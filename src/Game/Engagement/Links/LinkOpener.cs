using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// Opens a contact: a web page in the system's browser, a letter in the mail program; a number for messages or calls is shown
/// with a way to copy it, since a desktop has no dialler. Whoever calls this is past the parent gate.
/// </summary>
public static class LinkOpener
{
    public static void Open(ContactLink link)
    {
        var browser = GameHost.Current.Browser;
        switch (link.Kind)
        {
            case ContactKind.Web when !browser.Open(link.Address):
            case ContactKind.Mail when !browser.OpenMail(link.Address):
                PopupController.Show(Strings.Get("Generic", "PageFailed"));
                break;
            case ContactKind.Sms or ContactKind.Phone:
                CopyPanel.Show(Strings.Get("Links", link.Kind.ToString()), link.Address, Sprites.Prop("mobile-phone"), DialCodes.Shown(link.Address));
                break;
        }
    }
}
