using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>
/// A new local user, with a picture, a name and perhaps a parent's phone number; or, for the active user, another picture.
/// The phone is typed on the game's own keypad.
/// </summary>
public sealed class UserEditorDialog : OlderDialog
{
    private readonly bool _isNew;
    private readonly Image _userImg;
    private readonly InputField? _inputFieldObj;
    private readonly InputField? _inputFieldObjPhone;
    private readonly Action _saved;
    private readonly UserProfileContainer _profiles;
    private readonly Label? _pleaseEnterNamePnl;
    private int _iUserImage;

    public UserEditorDialog(bool isNew, Action saved, UserProfileContainer profiles)
        : base(Strings.Get("OlderMenu", isNew ? "NewUser_Title" : "EditUser_Title"), new Vector2(isNew ? 1120 : 640, 580), Palette.Calm)
    {
        (_isNew, _saved, _profiles, Name) = (isNew, saved, profiles, isNew ? "NewUser" : "EditUser");
        _iUserImage = isNew ? 0 : LocalUsers.Read(LocalUsers.Active).Image;
        var picker = Body.Add(new Widget { Anchor = isNew ? Anchor.Left : Anchor.Center, Size = new Vector2(360, 260), Flow = Flow.LeftToRight });
        _userImg = picker.Add(new Image { Name = "UserImg", Size = new Vector2(180) });
        picker.Add(new RoundButton(Icon.Leftward, Palette.Action, () => Step(-1), 84) { Name = "BtnLeftImage", Anchor = Anchor.Left });
        picker.Add(new RoundButton(Icon.Rightward, Palette.Action, () => Step(1), 84) { Name = "BtnRightImage", Anchor = Anchor.Right });
        if (isNew)
        {
            _inputFieldObj = Body.Add(new InputField
            {
                Name = "UserName",
                Placeholder = Strings.Get("OlderMenu", "Name_Placeholder"),
                MaxLength = 24,
                Size = new Vector2(330, 72),
                Position = new Vector2(24, 60),
            });
            _inputFieldObjPhone = Body.Add(new InputField
            {
                Name = "UserPhone",
                Placeholder = Strings.Get("OlderMenu", "Phone_Placeholder"),
                MaxLength = PhoneNumberInput.MaxLength + 2,
                Size = new Vector2(330, 72),
                Position = new Vector2(24, -40),
                View = { Flow = Flow.LeftToRight },
            });
            _inputFieldObjPhone.Changed = text => _inputFieldObjPhone.Text = PhoneNumberInput.Validate(text);
            _pleaseEnterNamePnl = Body.Add(new Label
            {
                Name = "PleaseEnterNamePnl",
                Text = Strings.Get("OlderMenu", "NoName_Text"),
                FontSize = 26,
                Color = Palette.Accent.Lip,
                Size = new Vector2(330, 80),
                Position = new Vector2(24, 150),
                Active = false,
            });
            _inputFieldObj.Changed = _ => _pleaseEnterNamePnl.Active = false;
            Body.Add(new NumberKeyboard { Anchor = Anchor.Right, OnClickNumberListener = TypePhone });
        }

        Actions.Add(new RoundButton(Icon.Check, Palette.Go, Save, 104) { Name = "Save" });
        Show();
    }

    public void Save()
    {
        if (!_isNew)
        {
            LocalUsers.EditUser(_iUserImage);
            Close();
            _saved();
            return;
        }

        var (name, phone) = (_inputFieldObj!.Text.Trim(), _inputFieldObjPhone!.Text);
        if (LocalUsers.SaveNewUser(name, phone, _iUserImage, _profiles) is null)
        {
            _pleaseEnterNamePnl!.Active = true;
            _pleaseEnterNamePnl.PunchScale(0.15f, 0.3f);
            return;
        }

        if (GameHost.Current.Get<OlderMenuSettings>().UserInfoUrl is { } address)
        {
            // What the address answers changes nothing here, so the menu sends it after the page has gone.
            Parent!.Run(async () => await MemberSignUp.SendDataToDatabase(address, name, phone, GameHost.Current.Web.Send));
        }

        Close();
        _saved();
    }

    private void Step(int direction)
    {
        _iUserImage = LocalUsers.Step(_iUserImage, direction, UsersImages.Images.Count);
        Show();
    }

    private void Show() => _userImg.Sprite = UsersImages.Of(_iUserImage);

    private void TypePhone(string key)
    {
        var phone = _inputFieldObjPhone!;
        phone.Text = PhoneNumberInput.Validate(key == NumberKeyboard.Backspace ? phone.Text[..Math.Max(0, phone.Text.Length - 1)] : phone.Text + key);
    }
}
