/*
 * Shows the parent's card, a grid of actions and the app version. Refresh rebuilds the whole body,
 * because Profile.IsLogin decides both which buttons Buttons returns and whether the notice
 * appears. Signed in, the entries manage the kids and the account; otherwise they lead to the
 * login panel or the stored profiles.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

/// <summary>The parent's page. While the account cannot be reached it offers to sign in again, and the stored profiles.</summary>
public sealed class UserProfileController(UserController pages, UserProfileContainer profiles)
    : ProfilePage(pages, profiles, PanelType.UserProfile, Text("Title"), new Vector2(900, 590), Palette.Teal)
{
    protected override void Refresh()
    {
        Body.DestroyChildren();
        Body.Add(new ParentCard(Profile) { Y = -8 });
        Body.Add(new Grid { Columns = 2, Spacing = 18, Anchor = Anchor.Bottom, Y = 46, Children = { Buttons() } });
        Body.Add(new Label
        {
            Text = $"{Strings.Get("Settings", "Version")} {Strings.Format(ForceUpdate.AppVersion.ToString())}",
            FontSize = 22,
            Color = Palette.SoftInk,
            Anchor = Anchor.Bottom,
            Y = -4,
        });
        // This is the same test as in Buttons, so the notice comes together with the entry for
        // signing in again.
        if (!Profile.IsLogin)
        {
            Body.Add(new Label { Text = Text("Unreachable"), Size = new Vector2(780, 100), Y = -38 });
        }
    }

    /// <summary>
    /// The key serves both to look up the text and as the widget's name, so a new entry needs a
    /// text under the same key.
    /// </summary>
    private static PillButton Entry(string key, Icon icon, Tone tone, Action tapped) =>
        new(Text(key), tone, tapped, icon) { Name = key, Width = 396 };

    /// <summary>
    /// Editing and deleting are offered only while signed in. The other list has two entries, which
    /// fill a single row of the grid instead of two.
    /// </summary>
    private IEnumerable<PillButton> Buttons() => Profile.IsLogin
        ?
        [
            Entry("Kids", Icon.Kids, Palette.Go, () => Visit(PanelType.EditChild)),
            Entry("EditParent", Icon.Edit, Palette.Calm, () => Visit(PanelType.EditUser)),
            Entry("SignOut", Icon.Logout, Palette.Violet, AskToSignOut),
            Entry("DeleteAccount", Icon.Trash, Palette.Accent, () => Visit(PanelType.DeleteAccount)),
        ]
        :
        [
            Entry("SignInAgain", Icon.Person, Palette.Go, () => Router.OpenPanel(PanelType.Login)),
            Entry("SavedProfiles", Icon.Kids, Palette.Calm, () => Visit(PanelType.OfflineUserProfile)),
        ];
}
