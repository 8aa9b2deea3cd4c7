/*
 * Edits the parent's name and relation, and saves both together through AccountEditor. OnEnable
 * loads the stored values on each opening, which drops edits that were not saved. UpdateUserData
 * closes the page only if Report returns true.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Accounts;

/// <summary>The page that changes the parent's name and relation to the kids.</summary>
public sealed class EditUserController : ProfilePage
{
    private readonly InputField _name = new() { Name = "Name", Width = 556 };
    /// <summary>
    /// The cards follow the order of KnownRelations, so a card's index is also the index of its
    /// relation: 1 is Mother in both. The load and the save rely on this match.
    /// </summary>
    private readonly PictureChoice _relation =
        new([.. ParentCard.KnownRelations.Select(relation => (relation.Key, Text(relation.Key), Sprites.Prop(relation.Prop)))]);

    public EditUserController(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.EditUser, Text("EditParent"), new Vector2(760, 540), Palette.Calm)
    {
        _relation.Margin = new Insets(0, 24, 0, 0);
        Body.Add(new Column { Y = 24, Spacing = 6, Children = { KidForm.Caption("Name"), _name, _relation } });
        Actions.Add(new PillButton(Text("Save"), Palette.Go, () => Run(UpdateUserData), Icon.Check) { Name = "Save" });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_name.Text, _relation.Index) = (Profile.UserName, ParentCard.RelationIndex(Profile));
    }

    private async Task UpdateUserData()
    {
        if (await Report(AccountEditor.Instance.EditParent(_name.Text.Trim(), ParentCard.KnownRelations[_relation.Index].Stored)))
        {
            Close();
        }
    }
}
