using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Popups;

/// <summary>Tells the parent of something that happened to what the game keeps, and what to do about it.</summary>
public sealed class NoticePage : MessageDialog
{
    public NoticePage()
        : base(Strings.Get("Saving", "Title"), "", Sprites.Prop("floppy-disk"), Palette.Violet)
    {
        // The notices are longer than most messages, and some languages take a third more room.
        Message.FontSize = 27;
        Actions.Add(new PillButton(Strings.Get("Generic", "Ok"), Palette.Go, Close) { Name = "Ok", Width = 240 });
    }
}
