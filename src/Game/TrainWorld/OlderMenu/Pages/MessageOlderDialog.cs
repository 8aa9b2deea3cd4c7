using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>A page of the older menu that says one thing beside a picture.</summary>
public sealed class MessageOlderDialog : OlderDialog
{
    public MessageOlderDialog(string title, string message, Sprite picture, Tone? tone = null)
        : base(title, new Vector2(800, 390), tone)
    {
        Body.Add(new Image { Sprite = picture, Size = new Vector2(180), KeepAspect = true, Anchor = Anchor.Left, Y = 12 });
        Body.Add(new Label { Text = message, FontSize = 32, Anchor = Anchor.Fill, Margin = new Insets(204, 0, 0, 24) });
    }
}
