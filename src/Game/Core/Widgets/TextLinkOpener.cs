using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Core.Widgets;

/// <summary>An underlined text that opens a web page. The page lies outside the game, so the parent gate comes first.</summary>
public sealed class TextLinkOpener : KitButton
{
    public TextLinkOpener(UserController pages, SoundManager sound, string text, string address)
    {
        Size = new Vector2(230, 72);
        var label = Face.Add(new Label { Text = text, FontSize = 22, Color = Palette.Calm.Lip, Wrap = false });
        label.Width = Math.Min(label.Width + 2, Width);
        label.Add(new Box { Anchor = Anchor.FillBottom, Height = 2, Color = Palette.Calm.Lip });
        Clicked = () => ParentLink.Open(pages, sound, address);
    }
}
