/*
 * Lists the kids as cards in a grid of three columns, followed by a card for adding one while
 * there is room. Refresh rebuilds the grid from Profile.Kids and gives each card callbacks bound
 * to its kid's index. Most actions lead to another page through Visit, whereas Edit opens a dialog
 * on top of this one and saves through AccountEditor.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Accounts;

/// <summary>The parent's list of kids, from which each is edited, set up, made active or deleted.</summary>
public sealed class EditKidController : ProfilePage
{
    private readonly Grid _rows = new() { Columns = 3, Spacing = 12, Y = -6 };

    public EditKidController(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.EditChild, Text("Kids"), new Vector2(1180, 600), Palette.Teal) => Body.Add(_rows);

    protected override void Refresh()
    {
        _rows.DestroyChildren();
        // The foreach gives each pass its own index for the callbacks to capture. The variable of
        // a for loop would be shared, and each card would then act on its final value.
        foreach (var index in Enumerable.Range(0, Profile.Kids.Count))
        {
            _rows.Add(new ChildEditKidBtn(
                Profile,
                index,
                show: () => Visit(PanelType.KidProfile, index),
                report: () => Visit(PanelType.ParentControl, index),
                edit: () => Edit(index),
                setUp: () => ChangeSetting(index),
                delete: () => AskToDeleteKid(index)));
        }

        if (Profile.Kids.Count < UserProfileContainer.MaxKids)
        {
            _rows.Add(new AddNewKidBtn(ChildEditKidBtn.CardSize, () => Visit(PanelType.CreateChild)));
        }
    }

    private void ChangeSetting(int index)
    {
        Visit(PanelType.ChildSettings, index);
        PanelViews.Record(PanelType.EditChild);
    }

    private void Edit(int index)
    {
        // The selection has to be set before the form is made, because the form is filled from
        // SelectedKid.
        Profile.SelectedKidIndex = index;
        var form = new KidForm(Profile.SelectedKid);
        var dialog = Add(new PassingDialog(Text("EditKid"), KidForm.PageSize, Palette.Calm) { Body = { Children = { form } } });
        dialog.Actions.Add(new PillButton(Text("Save"), Palette.Go, () => Run(UpdateChild), Icon.Check) { Name = "Save" });

        async Task UpdateChild()
        {
            if (!form.Check())
            {
                return;
            }

            // The selection follows its kid when another device deletes a sibling.
            var change = AccountEditor.Instance.EditKid(Profile.SelectedKidIndex, form.KidName, form.Sex, form.DateOfBirth);
            // The dialog closes only on success, so after a failed save the entries are still
            // there to try again.
            if (await Report(change, AnalyticsEvents.UserChildEdit))
            {
                dialog.Close();
            }
        }
    }

    /// <summary>
    /// Edit makes a new dialog each time, so this one destroys itself when it is disabled;
    /// otherwise closed dialogs would pile up as children of the page.
    /// </summary>
    private sealed class PassingDialog(string title, Vector2 size, Tone tone) : Dialog(title, size, tone)
    {
        protected override void OnDisable() => Destroy();
    }
}
