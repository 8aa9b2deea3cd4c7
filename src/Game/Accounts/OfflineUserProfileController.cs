/*
 * Shows the parent's card above a row of kid tiles, and offers to sign out. Refresh rebuilds both
 * from Profile, and a tapped tile opens the offline page of its kid.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Accounts;

/// <summary>The parent and the kids as the device last stored them.</summary>
public sealed class OfflineUserProfileController : ProfilePage
{
    public OfflineUserProfileController(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.OfflineUserProfile, Text("SavedProfiles"), new Vector2(1180, 600), Palette.Calm) =>
        Actions.Add(new PillButton(Text("SignOut"), Palette.Violet, AskToSignOut, Icon.Logout) { Name = "SignOut", Width = 340 });

    protected override void Refresh()
    {
        // Select is lazy, so the tiles are built only as the row goes through them. Each gets its
        // place in Kids and passes it back when tapped.
        var kids = Profile.Kids.Select((_, index) => new KidBtn(Profile, index, tapped => Visit(PanelType.OfflineKidProfile, tapped)));
        Body.DestroyChildren();
        Body.Add(new ParentCard(Profile) { Y = -8 });
        Body.Add(new Row { Anchor = Anchor.Bottom, Y = 32, Spacing = 10, Children = { kids } });
    }
}
