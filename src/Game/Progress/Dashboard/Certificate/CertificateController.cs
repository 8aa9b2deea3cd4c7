/*
 * Shows a kid's progress towards the certificate, or the kid's details once it is earned. The
 * constructor builds two panels over the same area, and SetupCertificate asks CertificateModel for
 * the kid's status and makes one panel active in place of the other. The make and show buttons
 * only raise events, so the owner of the card opens the form or the picture. Nothing here watches
 * the profile, the medals or the file, so SetupCertificate has to be called again after any of
 * them changes.
 */
using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>
/// The certificate card: how many surah parts still lack their cup, or, once every part has one, the kid's name and birth
/// date with the buttons that make the certificate and show the one made. Where a survey page is set, a button in its corner
/// asks the parent to say what they think of the game.
/// </summary>
public sealed class CertificateController : Card
{
    private readonly Widget _progressPanel;
    private readonly ProgressBar _slider;
    private readonly Label _progressText;
    private readonly Widget _passedPanel;
    private readonly Label _kidName;
    private readonly Label _birthday;
    private readonly PillButton _showWritten;
    private readonly UserProfileContainer _profile;

    public CertificateController(UserProfileContainer profile, float width)
        : base(Palette.Paper)
    {
        _profile = profile;
        (Size, Name) = (new Vector2(width, 250), "Certificate");
        Add(new Image { Sprite = Sprites.Prop("trophy"), Size = new Vector2(120), Anchor = Anchor.Left, Margin = new Insets(26, 0, 0, 10) });
        var survey = GameHost.Current.Get<DashboardSettings>().Survey;
        // The right margin of 440 keeps the title clear of the survey button, which takes 400 plus
        // its own margin of 24 and so leaves a gap of 16. Without a survey the title may run on to
        // 28 from the edge.
        Add(new Label
        {
            Text = ReportTexts.Get("Certificate_Title"),
            FontSize = 30,
            Wrap = false,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(170, 16, string.IsNullOrEmpty(survey) ? 28 : 440, 0),
            Height = 44,
        });
        if (!string.IsNullOrEmpty(survey))
        {
            Add(new PillButton(ReportTexts.Get("Survey"), Palette.Violet, () => ClickSendRequest(survey), Icon.Globe)
            {
                Name = "Survey",
                Size = new Vector2(400, 72),
                Anchor = Anchor.TopRight,
                Margin = new Insets(0, 14, 24, 0),
            });
        }

        // This panel and the passed one overlap, so just one of them may be active at a time.
        // Their left margin of 170 clears the trophy, which ends at 146.
        _progressPanel = Add(new Widget { Anchor = Anchor.Fill, Margin = new Insets(170, 64, 36, 16), Name = "Progress" });
        _slider = _progressPanel.Add(new ProgressBar(Palette.Gold) { Anchor = Anchor.FillTop, Height = 30, Margin = new Insets(0, 20, 0, 0) });
        _progressText = _progressPanel.Add(new Label { FontSize = 26, Align = TextAlign.Start, Anchor = Anchor.FillBottom, Height = 90 });
        _passedPanel = Add(new Widget { Anchor = Anchor.Fill, Margin = new Insets(170, 60, 28, 16), Name = "Passed" });
        _kidName = _passedPanel.Add(Line(top: 0));
        _birthday = _passedPanel.Add(Line(top: 42));
        // The buttons look up their events when clicked, so handlers attached after construction
        // are still reached. The show button is also kept in a field, because its visibility
        // depends on the kid.
        _passedPanel.Add(new Row
        {
            Anchor = Anchor.BottomLeft,
            Spacing = 16,
            Children =
            {
                new PillButton(ReportTexts.Get("Certificate_Make"), Palette.Go, () => MakeRequested?.Invoke(), Icon.Edit)
                {
                    Name = "MakeCertificate",
                    Width = 360,
                },
                (_showWritten = new PillButton(ReportTexts.Get("Certificate_Show"), Palette.Calm, () => ShowRequested?.Invoke(), Icon.Eye)
                {
                    Name = "ShowCertificate",
                    Width = 360,
                }),
            },
        });
    }

    /// <summary>Raised by the button that opens the form.</summary>
    public event Action? MakeRequested;

    /// <summary>Raised by the button that shows the certificate already written.</summary>
    public event Action? ShowRequested;

    /// <summary>
    /// Reads the panel rather than the medals, so it reflects the last SetupCertificate call and
    /// not cups won since.
    /// </summary>
    public bool IsPassed => _passedPanel.Active;

    public string ProgressText => _progressText.Text;

    public float SliderValue => _slider.Value;

    public void SetupCertificate(int childIndex)
    {
        var (percent, notCompleted, passed) = CertificateModel.GetCertificateStatus(_profile, childIndex);
        // Having every cup is not enough: a missing kid or an unreadable birth date gives null
        // data, and the card then falls back to the progress panel with a full bar. With 38 cups
        // of 40 parts, the values are 0.95, 2 and false.
        if (passed && CertificateModel.GetCertificateData(_profile, childIndex) is { } data)
        {
            ShowCertificate(data);
            // The written file must match this account and the kid's index, name and birth date,
            // so after a change of name the button stays hidden until a new certificate is made.
            _showWritten.Active = CertificateFile.IsWrittenFor(_profile, childIndex);
        }
        else
        {
            ShowCertificateProgress(CertificateModel.GetCertificateProgressText(notCompleted), percent);
        }
    }

    /// <summary>The parent passed the gate to reach the dashboard, so the page opens at once.</summary>
    private static void ClickSendRequest(string address)
    {
        if (!GameHost.Current.Browser.Open(address))
        {
            PopupController.Show(Strings.Get("Generic", "PageFailed"));
        }
    }

    private void ShowCertificate(CertificateData data)
    {
        (_passedPanel.Active, _progressPanel.Active) = (true, false);
        _kidName.Text = $"{ReportTexts.Get("Certificate_Child_Name")} {data.ChildName}";
        // The invariant culture keeps the Gregorian year and the fixed order, as in 2015-03-09,
        // whatever calendar the device's culture uses.
        var born = Strings.Format(data.ChildBirthday.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        _birthday.Text = $"{ReportTexts.Get("Certificate_Birthday")} {born}";
    }

    /// <summary>
    /// The percent is a share from 0 to 1, already clamped by the model, and goes to the bar
    /// unscaled.
    /// </summary>
    private void ShowCertificateProgress(string sentence, float percent)
    {
        (_passedPanel.Active, _progressPanel.Active) = (false, true);
        (_slider.Value, _progressText.Text) = (percent, sentence);
    }

    /// <summary>
    /// Wrapping is off because each line has a height of 40 and the second starts at 42, so a
    /// wrapped name would run into the birth date.
    /// </summary>
    private static Label Line(float top) => new()
    {
        FontSize = 26,
        MinFontSize = 18,
        Wrap = false,
        Ellipsis = true,
        Align = TextAlign.Start,
        Anchor = Anchor.FillTop,
        Margin = new Insets(0, top, 0, 0),
        Height = 40,
    };
}
