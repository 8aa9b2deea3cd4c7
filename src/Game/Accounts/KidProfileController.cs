/*
 * Shows the selected kid's picture, description and birth date, with buttons to make that kid
 * active or to delete the profile. The buttons are made once in the constructor, and Refresh sets
 * their state and rebuilds the body from Profile. The caller supplies the panel type.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Accounts;

/// <summary>The page of the selected kid. Offline it shows the stored copy, and offers no deletion.</summary>
public sealed class KidProfileController : ProfilePage
{
    private readonly PillButton _makeActive;
    private readonly PillButton _delete;

    public KidProfileController(UserController pages, UserProfileContainer profiles, PanelType type)
        : base(pages, profiles, type, "", new Vector2(860, 460), Palette.Teal)
    {
        // The index is read at the tap and not when the button is made, so one button serves
        // whichever kid is selected. Refresh sets its text and tone.
        _makeActive = Actions.Add(new PillButton("", Palette.Go, () => Profile.SwitchKid(Profile.SelectedKidIndex), Icon.Check)
        {
            Name = "MakeActive",
            Width = 400,
        });
        _delete = Actions.Add(new PillButton(Text("Delete"), Palette.Accent, Delete, Icon.Trash) { Name = "Delete" });
    }

    protected override void Refresh()
    {
        var index = Profile.SelectedKidIndex;
        // This is set before the early return below, so that the button also goes away when no kid
        // is selected. The count must be above 1, which keeps the last kid from being deleted
        // here.
        _delete.Active = Profile.IsLogin && Profile.Kids.Count > 1 && Profile.SelectedKid is not null;
        if (Profile.SelectedKid is not { } kid)
        {
            return;
        }

        var isActive = index == Profile.CurrentKidIndex;
        Title.Label.Text = kid.ShownName();
        (_makeActive.Label.Text, _makeActive.Tone) = isActive ? (Text("Playing"), Palette.Action) : (Text("MakeActive"), Palette.Go);
        Body.DestroyChildren();
        Body.Add(Portrait.OfKid(Profile, index, 270, Anchor.Left, new Vector2(20, 10)));
        Body.Add(new Column
        {
            Anchor = Anchor.Right,
            Y = 14,
            Children =
            {
                new Label { Text = kid.Description(), FontSize = 44, Size = new Vector2(460, 110) },
                new Label { Text = Text("BirthDate"), Color = Palette.SoftInk },
                new Label { Text = BirthDate.InWords(kid.DateOfBirth), FontSize = 34, Size = new Vector2(460, 56) },
            },
        });
    }

    /// <summary>
    /// Passes Close along, which the list of kids does not do, since this page shows the very kid
    /// in question.
    /// </summary>
    private void Delete() => AskToDeleteKid(Profile.SelectedKidIndex, Close);
}
