using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Maintenance;

/// <summary>Shown when the back end no longer allows this version. It leads to the download page or out of the game, never back.</summary>
public sealed class ForceUpdateController : MessageDialog
{
    public ForceUpdateController()
        : base(Strings.Get("Update", "Title"), Strings.Get("Update", "Message"), Sprites.Prop("rocket"), Palette.Violet)
    {
        CloseButton.Active = false;
        Actions.Add(new PillButton(Strings.Get("Update", "Quit"), Palette.Calm, GameHost.Current.Quit, Icon.Logout) { Name = "Quit" });
        if (GameHost.Current.Get<WebPageSettings>().UpdateUrl is { Length: > 0 } address)
        {
            Actions.Add(new PillButton(Strings.Get("Update", "Button"), Palette.Go, () => Open(address), Icon.Download)
            {
                Name = "Update",
                Width = 340,
            });
        }
    }

    private void Open(string address)
    {
        if (!GameHost.Current.Browser.Open(address))
        {
            Message.Text = $"{Strings.Get("Update", "Message")}\n{address}";
        }
    }
}
