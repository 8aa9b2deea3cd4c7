namespace AyahExpress.Game.Core.Kit;

/// <summary>A dialog that says one thing beside a picture. Its buttons go into <see cref="Dialog.Actions"/>.</summary>
public class MessageDialog : Dialog
{
    public MessageDialog(string title, string message, Sprite picture, Tone? tone = null)
        : base(title, new Vector2(800, 390), tone)
    {
        Body.Add(new Image { Sprite = picture, Size = new Vector2(180), KeepAspect = true, Anchor = Anchor.Left, Y = 12 });
        Message = Body.Add(new Label { Text = message, FontSize = 32, Anchor = Anchor.Fill, Margin = new Insets(204, 0, 0, 24) });
    }

    public Label Message { get; }
}
