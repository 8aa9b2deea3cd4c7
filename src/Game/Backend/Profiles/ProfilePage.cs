using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>A page of the account. It shows the newest profile, and closing it leads back to the page that it was visited from.</summary>
public abstract class ProfilePage(UserController pages, UserProfileContainer profiles, PanelType type, string title, Vector2 size, Tone tone)
    : Dialog(title, size, tone)
{
    private PanelType _origin = PanelType.NavigationPanel;

    /// <summary>The router of the account's pages.</summary>
    protected UserController Router { get; } = pages;

    protected UserProfileContainer Profile { get; } = profiles;

    public override void Close()
    {
        var origin = _origin;
        _origin = PanelType.NavigationPanel;
        Router.OpenPanel(origin);
    }

    protected static string Text(string key, params object[] arguments) => Strings.Get("Profile", key, arguments);

    /// <summary>Tells the parent when a change did not reach the back end, and analytics when it did.</summary>
    protected async Task<bool> Report(Task<bool> change, string? analyticsEvent = null)
    {
        var saved = await change;
        if (!saved)
        {
            Router.OpenPopUpPanel(PanelType.InternetConnectionFailed);
        }
        else if (analyticsEvent is not null)
        {
            AnalyticsManager.Instance.TriggerDesignEvent(analyticsEvent);
        }

        return saved;
    }

    /// <summary>Opens another page of the account, and selects the kid that it is about.</summary>
    protected void Visit(PanelType next, int? kidIndex = null)
    {
        var router = Router;
        router.CloseAllPanels();
        Profile.SelectedKidIndex = kidIndex ?? Profile.CurrentKidIndex;
        router.Page<ProfilePage>(next)._origin = type;
        router.OpenPanel(next);
    }

    /// <summary>Called at every opening, and whenever the profile changes.</summary>
    protected virtual void Refresh()
    {
    }

    /// <summary>Signing out erases the device, so the question warns of progress that cannot be sent first.</summary>
    protected void AskToSignOut() => Run(async () =>
    {
        var question = await AccountEditor.Instance.SendPending() ? "SignOutQuestion" : "SignOutOffline";
        Add(new Confirmation(Text("SignOut"), Text(question), Sprites.Prop("key"), AccountEditor.Instance.SignOut));
    });

    protected void AskToDeleteKid(int index, Action? deleted = null) => Add(new Confirmation(
        Text("Delete"), Text("DeleteKidQuestion", Profile.Kids[index].ShownName()), Avatars.Of(Profile, index)!, () => Run(async () =>
        {
            if (await Report(AccountEditor.Instance.DeleteKid(index), AnalyticsEvents.UserChildDelete))
            {
                deleted?.Invoke();
            }
        })));

    protected override void OnEnable()
    {
        Profile.Changed += OnProfileChanged;
        Refresh();
    }

    // The games read the selected kid's settings, so no other kid may stay selected behind a closed page.
    protected override void OnDisable()
    {
        Profile.Changed -= OnProfileChanged;
        Profile.SelectActiveKid();
    }

    private void OnProfileChanged()
    {
        // A question about a kid may be about another one now.
        Find<Confirmation>()?.Close();
        Refresh();
    }
}
