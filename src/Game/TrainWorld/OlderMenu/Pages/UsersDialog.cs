using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>Who plays on this device: a tap on a user makes that user the one whose coins and surahs are shown.</summary>
public sealed class UsersDialog : OlderDialog
{
    private readonly Action _changed;
    private readonly UserProfileContainer _profiles;
    private readonly Grid _scrollContent = new() { Columns = 4, Spacing = 14 };

    public UsersDialog(Action changed, UserProfileContainer profiles)
        : base(Strings.Get("OlderMenu", "Users_Title"), new Vector2(1000, 600), Palette.Calm)
    {
        (Name, _changed, _profiles) = ("UsersPnl", changed, profiles);
        Body.Add(new ScrollView { Anchor = Anchor.Fill, Margin = new Insets(0, 0, 0, 20), Content = _scrollContent });
        Actions.Add(new RoundButton(Icon.Plus, Palette.Go, () => Parent!.Add(new UserEditorDialog(true, Saved, profiles)), 104) { Name = "NewUser" });
        Actions.Add(new RoundButton(Icon.Edit, Palette.Action, () => Parent!.Add(new UserEditorDialog(false, Saved, profiles)), 104)
        {
            Name = "EditUser",
            Active = LocalUsers.All.Count > 0,
        });
        Rebuild();
    }

    private void Rebuild()
    {
        _scrollContent.DestroyChildren();
        foreach (var user in LocalUsers.All)
        {
            _scrollContent.Add(OneUser(user));
        }
    }

    private CardButton OneUser(LocalUser user)
    {
        var isActive = user.Number == LocalUsers.Active;
        var button = new CardButton(user.Name, isActive ? Palette.Teal : Palette.Paper, () => BtnActiveUser(user.Number))
        {
            Name = FormattableString.Invariant($"UserObj{user.Number}"),
            Size = new Vector2(210, 220),
            Label = { FontSize = 28, Anchor = Anchor.Bottom, Size = new Vector2(190, 50), Margin = default, Y = 14, Wrap = false },
        };
        button.Face.Add(new Image { Sprite = UsersImages.Of(user.Image), Size = new Vector2(130), Y = 26 });
        return button;
    }

    private void BtnActiveUser(int number)
    {
        GameHost.Current.Click(SoundBandManager.ClickSound);
        LocalUsers.Activate(number, _profiles);
        Close();
        _changed();
    }

    private void Saved()
    {
        Close();
        _changed();
    }
}
