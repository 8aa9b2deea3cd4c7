/*
 * Looks its texts up once, at construction, so a built page keeps the language of that moment; its
 * only action, Ok, calls Close.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Popups;

/// <summary>Says that the server could not be reached.</summary>
public sealed class ConnectionFailedPage : MessageDialog
{
    public ConnectionFailedPage()
        : base(Strings.Get("Popup", "NoConnectionTitle"), Strings.Get("Popup", "NoConnection"), Sprites.Prop("electric-plug")) =>
        Actions.Add(new PillButton(Strings.Get("Generic", "Ok"), Palette.Go, Close) { Name = "Ok", Width = 240 });
}
