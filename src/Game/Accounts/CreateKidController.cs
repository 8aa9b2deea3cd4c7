/*
 * Lets the parent fill in a KidForm and saves it as a new kid through AccountEditor. OnEnable
 * prepares a form for each opening, and the Save button runs CreateNewChild, which checks the form
 * and the family size before it sends anything. The page closes only after a reported success.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Accounts;

/// <summary>The page that adds a kid.</summary>
public sealed class CreateKidController : ProfilePage
{
    private KidForm _form = null!;
    private IReadOnlyList<UserChild> _kidsBefore = [];

    public CreateKidController(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.CreateChild, Text("AddKid"), KidForm.PageSize, Palette.Calm) =>
        Actions.Add(new PillButton(Text("Save"), Palette.Go, () => Run(CreateNewChild), Icon.Check) { Name = "Save" });

    protected override void OnEnable()
    {
        base.OnEnable();
        // The form is replaced on each opening, so nothing typed for an earlier kid is still
        // there.
        Body.DestroyChildren();
        _form = Body.Add(new KidForm());
        _kidsBefore = Profile.Kids;
    }

    private async Task CreateNewChild()
    {
        if (!_form.Check())
        {
            return;
        }

        // The list offers no way here with six kids, but another device may have added one since.
        if (Profile.Kids.Count >= UserProfileContainer.MaxKids)
        {
            _form.SayFamilyIsFull();
            return;
        }

        var saved = await AccountEditor.Instance.AddKid(_form.KidName, _form.Sex, _form.DateOfBirth, _kidsBefore);
        // The count is read again because it may have changed during the await. A refusal by a
        // full family is explained in the form; other results go to Report, wrapped in a finished
        // task since the outcome is already known.
        if (!saved && Profile.Kids.Count >= UserProfileContainer.MaxKids)
        {
            _form.SayFamilyIsFull();
        }
        else if (await Report(Task.FromResult(saved), AnalyticsEvents.UserChildNew))
        {
            Close();
        }
    }
}
