/*
 * Holds the chosen country and the typed number. The country starts as a guess and is changed
 * through the picker dialog. Submit only calls Send, and the owner then reads Country and
 * ReadNumber.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Takes the dial code and the mobile number.</summary>
public sealed class PhoneSection : SignInSection
{
    private readonly KeypadField _number = new() { Size = new Vector2(430, 88) };
    private readonly CardButton _dialCode;

    public PhoneSection()
        : base("Send", Icon.Phone)
    {
        _dialCode = new CardButton("", Palette.Calm, PickDialCode) { Name = "DialCode", Size = new Vector2(160, 92) };
        _dialCode.Label.Margin = new Insets(10, 2, 40, 12);
        _dialCode.Face.Add(new IconImage(Icon.Down, 26) { Anchor = Anchor.Right, Position = new Vector2(-16, 4) });
        // A country that DialCodes does not list counts as no guess, so the button shows "+" until
        // one is picked.
        Country = CountryDetector.Instance.UserCountryCode is var guess && DialCodes.Countries.Contains(guess) ? guess : null;
        AddInvitation("mobile-phone");
        Main.Add(new Label { Text = Strings.Get("SignIn", "Number"), Color = Palette.SoftInk, Y = 36 });
        Main.Add(new Row { Flow = Flow.LeftToRight, Spacing = 10, Y = -38, Children = { _dialCode, _number } });
        AddKeypad(_number);
    }

    public required Action Send { get; init; }

    /// <summary>Null until the parent picks one, where nothing names the country.</summary>
    public string? Country
    {
        get;
        private set => (field, _dialCode.Label.Text) = (value, value is null ? "+" : DialCodes.Shown(DialCodes.Of(value)));
    }

    /// <summary>Drops one leading zero from the field, and gives the number if its length is right.</summary>
    public string? ReadNumber()
    {
        if (Country is null)
        {
            return null;
        }

        // Written back to the field, so that the parent sees the number that is sent:
        // "09120000001" turns into "9120000001".
        _number.Digits = PhoneNumbers.Normalise(_number.Digits);
        return DialCodes.Accepts(Country, _number.Digits) ? _number.Digits : null;
    }

    protected override void Submit() => Send();

    /// <summary>
    /// The picker is added to the enclosing dialog, so this section must be inside one. A pick sets
    /// Country, which also relabels the button.
    /// </summary>
    public void PickDialCode() => FindInParents<Dialog>()!.Add(new DialCodePicker(Country, country => Country = country));
}
