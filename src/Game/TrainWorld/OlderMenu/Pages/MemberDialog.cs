/*
 * Offers up to two reward cards, one that opens the channel and one that sends a phone number, and
 * builds a card only if the settings hold its address. The fields of a card that was not built
 * stay null. MemberSignUp decides whether a reward is due and remembers what was taken; this page
 * passes it the browser or web call, then acts on the result. After a reward, the buttons are
 * marked as used and the changed callback tells the owner.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>
/// The two rewards for joining, each for a grown-up: opening the channel, and sending a phone number typed on the keypad. A
/// reward is paid once, and a number that did not arrive can be sent again.
/// </summary>
public sealed class MemberDialog : OlderDialog
{
    private readonly OlderMenuSettings _settings;
    private readonly Action _changed;
    private readonly PillButton? _btnOkBackPanel1;
    private readonly PillButton? _btnOkBackPanel2;
    private readonly InputField? _inputFieldObjPhone;
    private readonly Label? _state;

    public MemberDialog(OlderMenuSettings settings, Action changed)
        : base(Strings.Get("OlderMenu", "Member_Title"), new Vector2(1000, 590), Palette.Go)
    {
        (Name, _settings, _changed) = ("MemberPnl", settings, changed);
        if (settings.ChannelUrl is not null)
        {
            // A card without a neighbour stands in the centre; otherwise the channel goes left and
            // the phone right.
            var channel = Body.Add(Card("BackPanel1", "Channel_Text", "speech-balloon", settings.SignUpUrl is null ? Anchor.Center : Anchor.Left));
            _btnOkBackPanel1 = channel.Add(new PillButton(Reward(), Palette.Go, GotoOrlumet) { Name = "BtnOk_BackPanel1", Anchor = Anchor.Bottom, Y = 24 });
        }

        if (settings.SignUpUrl is not null)
        {
            var phone = Body.Add(Card("BackPanel2", "Phone_Text", "mobile-phone", settings.ChannelUrl is null ? Anchor.Center : Anchor.Right));
            // Beside the channel card of 300 the phone card takes 600, together 900 of the
            // dialog's 1000; alone it can spread to 760.
            phone.Size = new Vector2(settings.ChannelUrl is null ? 760 : 600, 440);
            _inputFieldObjPhone = phone.Add(new InputField
            {
                Name = "Phone",
                Placeholder = "09",
                MaxLength = PhoneNumberInput.MaxLength + 2,
                Size = new Vector2(250, 72),
                Anchor = Anchor.Left,
                Position = new Vector2(20, -30),
                View = { Flow = Flow.LeftToRight },
            });
            // Text entered in the field passes through the same Validate as the keypad's keys in
            // TypePhone, so both ways of typing obey one rule.
            _inputFieldObjPhone.Changed = text => _inputFieldObjPhone.Text = PhoneNumberInput.Validate(text);
            phone.Add(new NumberKeyboard { Anchor = Anchor.Right, Scale = new Vector2(0.9f), X = 4, Y = 6, OnClickNumberListener = TypePhone });
            _state = phone.Add(new Label { FontSize = 20, Color = Palette.Accent.Lip, Anchor = Anchor.Left, Size = new Vector2(250, 46), Position = new Vector2(20, -86) });
            _btnOkBackPanel2 = phone.Add(new PillButton(Reward(), Palette.Go, SendPhoneToDatabase)
            {
                Name = "BtnOk_BackPanel2",
                Size = new Vector2(250, 84),
                Anchor = Anchor.BottomLeft,
                Position = new Vector2(20, 24),
            });
        }

        // Comes after the cards, because MarkUsed skips a button that is still null.
        UpdatePlayerPrefs();
    }

    public string Phone => _inputFieldObjPhone?.Text ?? "";

    /// <summary>Shows the rewards already taken as used.</summary>
    public void UpdatePlayerPrefs()
    {
        MarkUsed(_btnOkBackPanel1, MemberSignUp.IsChannelRewardTaken);
        MarkUsed(_btnOkBackPanel2, MemberSignUp.IsPhoneRewardTaken);
    }

    public void GotoOrlumet()
    {
        // Nothing is refreshed or reported unless MemberSignUp returns true.
        if (MemberSignUp.GotoOrlumet(() => GameHost.Current.Browser.Open(_settings.ChannelUrl)))
        {
            UpdatePlayerPrefs();
            _changed();
        }
    }

    /// <summary>
    /// Needs the phone card: the button, the state label and SignUpUrl are taken as present, which
    /// holds when the constructor built that card.
    /// </summary>
    public void SendPhoneToDatabase() => Run(async () =>
    {
        // Off while the request runs, so that a second tap cannot send the number again.
        _btnOkBackPanel2!.Interactable = false;
        var outcome = await MemberSignUp.SendPhoneToDatabase(_settings.SignUpUrl!, Phone, GameHost.Current.Web.Send);
        // Must come before UpdatePlayerPrefs, which turns the button off for good after a reward;
        // the other way round, a used button would be live again.
        _btnOkBackPanel2.Interactable = true;
        // Other outcomes clear the label, so an earlier failure message does not linger.
        _state!.Text = outcome switch
        {
            PhoneOutcome.TooShort => Strings.Get("OlderMenu", "TooShort_Text"),
            PhoneOutcome.Failed => Strings.Get("OlderMenu", "SendFailed_Text"),
            _ => "",
        };
        if (outcome == PhoneOutcome.Rewarded)
        {
            UpdatePlayerPrefs();
            _changed();
        }
    });

    private static string Reward() => "+" + Strings.Number(MemberSignUp.RewardCoin);

    private static Panel Card(string name, string textKey, string picture, Anchor anchor) => new(Palette.Paper)
    {
        Name = name,
        Size = new Vector2(300, 440),
        Anchor = anchor,
        Children =
        {
            new Image { Sprite = Sprites.Prop(picture), Size = new Vector2(90), Anchor = Anchor.TopLeft, Position = new Vector2(105, -16) },
            new Label { Text = Strings.Get("OlderMenu", textKey), FontSize = 26, Anchor = Anchor.TopLeft, Size = new Vector2(270, 90), Position = new Vector2(15, -108) },
        },
    };

    /// <summary>
    /// Works one way: it turns a button off but does not turn it on again.
    /// </summary>
    private static void MarkUsed(PillButton? button, bool isUsed)
    {
        if (button is not null && isUsed)
        {
            (button.Interactable, button.Label.Text, button.Tone) = (false, Strings.Get("OlderMenu", "Used"), Palette.Muted);
        }
    }

    private void TypePhone(string key)
    {
        var phone = _inputFieldObjPhone!;
        // Backspace makes "091" into "09"; on an empty field the clamp turns the length of -1 into
        // 0, where the slice would otherwise throw.
        phone.Text = PhoneNumberInput.Validate(key == NumberKeyboard.Backspace ? phone.Text[..Math.Max(0, phone.Text.Length - 1)] : phone.Text + key);
    }
}
