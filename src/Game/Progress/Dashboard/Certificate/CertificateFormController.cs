/*
 * Collects the two typed texts of a certificate and hands them on once they pass its checks.
 * Submit first turns away empty fields, then has NationalCode read the digits, and raises OnSubmit
 * only if both steps succeed. Enabling the dialog blanks the fields and the hint, so Fill has to
 * come after that.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>The form of a certificate: the father's name and the national code, which must be digits.</summary>
public sealed class CertificateFormController : Dialog
{
    private readonly InputField _fatherName;
    private readonly InputField _nationalCode;
    private readonly Label _hint;

    public CertificateFormController()
        : base(ReportTexts.Get("Certificate_Form_Title"), new Vector2(860, 520), Palette.Violet)
    {
        Name = "CertificateForm";
        _fatherName = new InputField { Name = "FatherName", Width = 560 };
        _nationalCode = new InputField { Name = "NationalCode", Width = 560 };
        Body.Add(new Column
        {
            Anchor = Anchor.Top,
            Y = -6,
            Spacing = 6,
            Children =
            {
                Caption("Certificate_Form_Father"),
                _fatherName,
                Caption("Certificate_Form_Code"),
                _nationalCode,
            },
        });
        _hint = Body.Add(new Label { FontSize = 24, Color = Palette.Accent.Lip, Anchor = Anchor.FillBottom, Height = 40, Y = 34 });
        Actions.Add(new PillButton(ReportTexts.Get("Certificate_Form_Submit"), Palette.Go, Submit, Icon.Check) { Name = "Submit", Width = 340 });
    }

    /// <summary>Raised by a valid submit, with the two texts filled in.</summary>
    public event Action<CertificateData>? OnSubmit;

    public string Hint => _hint.Text;

    /// <summary>Fills the form in, as a parent types.</summary>
    public void Fill(string fatherName, string nationalCode) => (_fatherName.Text, _nationalCode.Text) = (fatherName, nationalCode);

    public void Submit()
    {
        // A field left empty is left to the parent to see.
        if (IsEmptyFields())
        {
            // Clears a digits hint left by an earlier try, which would not fit an empty field.
            _hint.Text = "";
            return;
        }

        if (!NationalCode.TryRead(_nationalCode.Text, out var digits))
        {
            _hint.Text = ReportTexts.Get("Certificate_Form_Digits");
            return;
        }

        _hint.Text = "";
        // Only the father's name and the code are set here; the kid's name and birth date keep
        // their defaults, and the subscriber has to supply them. The code is passed as the digits
        // that were read, not as the raw text. The form does not close itself.
        OnSubmit?.Invoke(new CertificateData { FatherName = _fatherName.Text.Trim(), NationalCode = digits });
    }

    /// <summary>
    /// A field of spaces alone counts as empty, so the trimmed father's name is never blank when it
    /// is submitted.
    /// </summary>
    public bool IsEmptyFields() => string.IsNullOrWhiteSpace(_fatherName.Text) || string.IsNullOrWhiteSpace(_nationalCode.Text);

    protected override void OnEnable() => (_fatherName.Text, _nationalCode.Text, _hint.Text) = ("", "", "");

    private static Label Caption(string key) => new()
    {
        Text = ReportTexts.Get(key),
        FontSize = 26,
        Color = Palette.SoftInk,
        Align = TextAlign.Start,
        Size = new Vector2(560, 40),
    };
}
