using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>
/// Says where the certificate was written, beside a preview of it, and opens it or its folder. A desktop has no share
/// sheet: the parent takes the file from there.
/// </summary>
public sealed class CertificateSavedDialog : Dialog
{
    private readonly Label _message;

    public CertificateSavedDialog(Sprite preview, string path)
        : base(ReportTexts.Get("Certificate_NativeShare_Title"), new Vector2(1040, 560), Palette.Go)
    {
        Name = "CertificateSaved";
        Body.Add(new Image { Sprite = preview, Size = new Vector2(440, 308), KeepAspect = true, Anchor = Anchor.Left, Y = 16, Name = "Preview" });
        Body.Add(new Label
        {
            Text = ReportTexts.Get("Certificate_Saved_Text"),
            FontSize = 28,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(470, 20, 0, 0),
            Height = 120,
        });
        Body.Add(new Label
        {
            Text = path,
            FontSize = 20,
            MinFontSize = 12,
            Color = Palette.SoftInk,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(470, 150, 0, 0),
            Height = 110,
            Flow = Flow.LeftToRight,
            Name = "Path",
        });
        _message = Body.Add(new Label
        {
            FontSize = 22,
            Color = Palette.Accent.Lip,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(470, 268, 0, 0),
            Height = 40,
        });
        Actions.Add(new PillButton(ReportTexts.Get("Certificate_Open"), Palette.Go, () => Report(GameHost.Current.Browser.OpenWritten(path)), Icon.Eye)
        {
            Name = "Open",
            Width = 330,
        });
        Actions.Add(new PillButton(ReportTexts.Get("Certificate_Folder"), Palette.Calm, () => Report(GameHost.Current.Browser.ShowWrittenInFolder(path)), Icon.List)
        {
            Name = "Folder",
            Width = 330,
        });
    }

    public override void Close() => Destroy();

    // The file stays where it is whether or not the system has a program to show it.
    private void Report(bool opened) => _message.Text = opened ? "" : ReportTexts.Get("Certificate_Not_Opened");
}
