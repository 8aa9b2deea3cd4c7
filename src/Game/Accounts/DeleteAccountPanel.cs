/*
 * Asks for a random code to be typed before it deletes the account. OnEnable draws the code and
 * empties the field, and CheckCode compares the two when the field is submitted or Delete is
 * tapped. Only a match reaches AccountEditor.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Accounts;

/// <summary>Deletes the account, once the parent has shown that it is meant by copying a short code.</summary>
public sealed class DeleteAccountPanel : ProfilePage
{
    private const string CodeCharacters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 5;

    private readonly Label _code = new() { Name = "ConfirmCode", FontSize = 60, Color = Palette.Accent.Lip, Size = new Vector2(320, 90) };
    private readonly InputField _input = new() { Name = "Code", Size = new Vector2(320, 88), View = { FontSize = 48 } };

    public DeleteAccountPanel(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.DeleteAccount, Text("DeleteAccount"), new Vector2(860, 470), Palette.Accent)
    {
        _input.Submitted = CheckCode;
        Body.Add(new IconImage(Icon.Warning, 130) { Anchor = Anchor.TopLeft, Y = -34, Color = Palette.Accent.Bottom });
        Body.Add(new Label
        {
            Text = Text("DeleteAccountWarning"),
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(156, 8, 0, 0),
            Height = 186,
        });
        Body.Add(new Row { Anchor = Anchor.Bottom, Y = 50, Spacing = 24, Children = { _code, _input } });
        Actions.Add(new PillButton(Text("Cancel"), Palette.Calm, Close) { Name = "Cancel" });
        Actions.Add(new PillButton(Text("Delete"), Palette.Accent, CheckCode, Icon.Trash) { Name = "Delete" });
    }

    protected override void OnEnable()
    {
        // Each opening draws anew, so a code from an earlier visit no longer fits. GetItems may
        // pick the same character more than once.
        base.OnEnable();
        (_code.Text, _input.Text) = (new string(Rng.Source.GetItems<char>(CodeCharacters, CodeLength)), "");
    }

    private void CheckCode()
    {
        // Spaces around the input are ignored, but case counts: "ab2cd" does not match "AB2CD".
        // Without a match nothing is sent.
        if (_input.Text.Trim() == _code.Text)
        {
            Run(() => Report(AccountEditor.Instance.DeleteAccount()));
        }
    }
}
