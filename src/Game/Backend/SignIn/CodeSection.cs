/*
 * Keeps the number a code was sent to and collects the code on a keypad. Expect must come before
 * the parent can submit: it stores the number, clears the field and restarts the countdown that
 * holds back the resend button. Submit hands number and code to Verify, while Resend and Back also
 * call the owner. A successful resend comes back through Expect, so the countdown begins again.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Takes the one-time code, and counts down until another may be asked for.</summary>
public sealed class CodeSection : SignInSection
{
    private const int CodeLength = 4;

    private readonly KeypadField _code = new() { Size = new Vector2(280, 88), Y = -38 };
    private readonly Label _phone = new() { Anchor = Anchor.FillTop, Height = 54, Y = -40, FontSize = 40, Wrap = false };
    private readonly Label _localCode = new() { Name = "LocalCode", Anchor = Anchor.Right, X = -20, Y = 4, FontSize = 46 };
    private readonly Card _localNotice = new(Palette.Action) { Anchor = Anchor.FillTop, Height = 116, Y = -100 };
    private readonly PillButton _resend;
    private Routine? _countdown;
    private string _number = "";

    public CodeSection()
        : base("Verify", Icon.Check)
    {
        _localNotice.Add(_localCode);
        _localNotice.Add(new Image { Sprite = Sprites.Prop("personal-computer"), Width = 76, Anchor = Anchor.Left, X = 16, Y = 5 });
        _localNotice.Add(new Label
        {
            Text = Strings.Get("SignIn", "LocalCode"),
            FontSize = 24,
            Anchor = Anchor.Fill,
            Margin = new Insets(102, 6, 146, 16),
        });
        Main.Add(new Label { Text = Strings.Get("SignIn", "EnterCode"), Color = Palette.SoftInk, Anchor = Anchor.FillTop, Height = 42 });
        Main.Add(_phone);
        Main.Add(_localNotice);
        Main.Add(_code);
        // Wrapped in a lambda because Back, like Resend below, is set by the initialiser only
        // after this constructor has run; passing it directly would pass null.
        Main.Add(new RoundButton(Icon.Back, Palette.Action, () => Back!(), 84) { Anchor = Anchor.BottomLeft });
        _resend = Add(new PillButton("", Palette.Calm, () => Resend!())
        {
            Name = "Resend",
            DisabledAlpha = 1,
            Anchor = Anchor.TopRight,
            Width = 312,
            Y = -20,
        });
        AddKeypad(_code);
    }

    /// <summary>Is given the number and the code.</summary>
    public required Action<string, string> Verify { get; init; }

    public required Action Resend { get; init; }

    public required Action Back { get; init; }

    /// <summary>Starts afresh for a code that has just been sent. A code from the game's own server is shown in a notice.</summary>
    public void Expect(string dialCode, string number, string? localCode)
    {
        (_number, _code.Digits, _phone.Text) = (number, "", DialCodes.Shown($"{dialCode} {number}"));
        (_localNotice.Active, _localCode.Text) = (localCode is not null, Strings.Format(localCode ?? ""));
        // A countdown still running would write to the same button as the new one.
        _countdown?.Stop();
        _countdown = Run(StartTimer);
    }

    protected override void Submit()
    {
        // The keypad field sets no limit of its own, so five digits are ignored just as three are,
        // without a notice.
        if (_code.Digits.Length == CodeLength)
        {
            Verify(_number, _code.Digits);
        }
    }

    /// <summary>
    /// Takes one step a frame. With a timer of zero or less the loop is skipped, and the button can
    /// be used at once.
    /// </summary>
    private async Task StartTimer()
    {
        (_resend.Tone, _resend.Interactable) = (Palette.Paper, false);
        // The whole seconds that are left, so that the last second shows 00:00 and 59.9 s show 00:59.
        for (float left = ServerManager.Instance.ResendOtpCodeTimer; left > 0; left -= Time.RealDelta)
        {
            // The cast drops the fraction: 125.9 s gives 125, shown as 02:05.
            var seconds = (int)left;
            _resend.Label.Text = Strings.Format(FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}"));
            await Wait.NextFrame();
        }

        (_resend.Label.Text, _resend.Tone, _resend.Interactable) = (Strings.Get("SignIn", "Resend"), Palette.Calm, true);
    }
}
