using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Maintenance;

/// <summary>Shown when the back end no longer allows this version. It cannot be closed; its button opens the download page.</summary>
public sealed class ForceUpdateController : MessageDialog
{
    public ForceUpdateController()
        : base(Strings.Get("Update", "Title"), Strings.Get("Update", "Message"), Sprites.Prop("rocket"), Palette.Violet)
    {
        var address = GameSettings.Current.UpdateUrl;
        CloseButton.Active = false;
        Actions.Add(new PillButton(Strings.Get("Update", "Button"), Palette.Go, () => GameHost.Current.Browser.Open(address), Icon.Download)
        {
            Name = "Update",
            Width = 340,
            Active = !string.IsNullOrEmpty(address),
        });
    }
}
