using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>Shows a text for a parent to copy: a number to write or call, or an invitation to send. Nothing is sent from here.</summary>
public sealed class CopyPanel : Dialog
{
    // What is shown may hold marks of direction, which the copy does without.
    public CopyPanel(string title, string text, Sprite picture, string? shown = null)
        : base(title, new Vector2(900, 460), Palette.Teal)
    {
        Text = text;
        Body.Add(new Image { Sprite = picture, Size = new Vector2(150), KeepAspect = true, Anchor = Anchor.Left, Y = 8 });
        Body.Add(new Label { Name = "Text", Text = shown ?? text, FontSize = 30, Anchor = Anchor.Fill, Margin = new Insets(176, 0, 0, 20) });
        Actions.Add(new PillButton(Strings.Get("Links", "Copy"), Palette.Go, Copy, Icon.Copy) { Name = "Copy" });
    }

    public string Text { get; }

    /// <summary>Opens one over the scene's pages.</summary>
    public static CopyPanel Show(string title, string text, Sprite picture, string? shown = null) =>
        GameHost.Current.Scenes.Current.Add(new Canvas { Order = CanvasOrder.Gate }).Add(new CopyPanel(title, text, picture, shown));

    public override void Close()
    {
        Parent?.Destroy();
        Closed?.Invoke();
    }

    private void Copy() => PopupController.Show(
        GameHost.Current.Input.WriteClipboard(Text) ? Strings.Get("Links", "Copied") : Strings.Get("Links", "CopyFailed"));
}
