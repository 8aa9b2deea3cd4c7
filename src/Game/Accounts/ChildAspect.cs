/*
 * Shows the kids as tiles, the active kid's pictures below them and the medal totals at the sides.
 * Refresh rebuilds the tiles and pictures from the profile, while a medal update renews only the
 * totals. Switching, adding or editing kids and signing out pass through the parent quiz, whereas
 * choosing a picture goes straight to Refresh.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Progress.Medals;

namespace AyahExpress.Game.Accounts;

/// <summary>The kid list. A child may open it and pick a picture; everything else on it lies behind the parent gate.</summary>
public sealed class ChildAspect : ProfilePage
{
    private readonly Row _kids = new() { Anchor = Anchor.Top, Spacing = 10, Y = -8 };
    private readonly Label _cupCount = new() { FontSize = 40 };
    private readonly Label _starCount = new() { FontSize = 40 };
    private readonly AvatarController _avatars;
    private readonly SoundManager _sound;

    public ChildAspect(UserController pages, SoundManager sound, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.ChildAspect, Text("WhoPlays"), new Vector2(1180, 600), Palette.Action)
    {
        _sound = sound;
        Body.Add(_kids);
        Body.Add(new Label { Text = Text("PickPicture"), FontSize = 30, Color = Palette.SoftInk, Size = new Vector2(560, 56), Y = -42 });
        Body.Add(Total("trophy", _cupCount, Anchor.Left));
        Body.Add(Total("star", _starCount, Anchor.Right));
        // Refresh is the callback, so a chosen picture redraws the kid tiles as well as the row
        // itself.
        _avatars = Body.Add(new AvatarController(Profile, Refresh) { Anchor = Anchor.Bottom, Y = 32, Spacing = 10 });
        // Tracking wraps the gate, so the tap is counted even if the quiz is never solved.
        Actions.Add(new PillButton(Text("Kids"), Palette.Teal, Tracked(AnalyticsEvents.SettingsPanelEditChildButton, BehindGate(() => Visit(PanelType.EditChild))), Icon.Edit)
        {
            Name = "EditKids",
            Width = 340,
        });
        Actions.Add(new PillButton(Text("SignOut"), Palette.Violet, Tracked(AnalyticsEvents.SettingsPanelLogoutButton, BehindGate(AskToSignOut)), Icon.Logout)
        {
            Name = "SignOut",
            Width = 340,
        });
    }

    protected override void Awake()
    {
        // The local keeps the very instance that was subscribed to, so that the handler is removed
        // from the same one. Otherwise the controller would go on calling a destroyed page.
        var medals = UserMedalController.Instance;
        medals.MedalStatusUpdated += ShowTotals;
        WhenDestroyed(() => medals.MedalStatusUpdated -= ShowTotals);
    }

    protected override void Refresh()
    {
        _kids.DestroyChildren();
        for (var i = 0; i < Profile.Kids.Count; i++)
        {
            // The tile passes its own index back. A lambda that captured i would see its final
            // value, 3 for three kids, whichever tile was tapped.
            _kids.Add(new KidBtn(Profile, i, index => CheckParentManager.LoadQuiz(Router, _sound, () => Profile.SwitchKid(index))));
        }

        // The adding tile is left out once the list holds MaxKids.
        if (Profile.Kids.Count < UserProfileContainer.MaxKids)
        {
            _kids.Add(new AddNewKidBtn(KidBtn.TileSize, BehindGate(() => Visit(PanelType.CreateChild))));
        }

        _avatars.UpdateAvatarList();
        ShowTotals();
    }

    /// <summary>
    /// Returns a new action that opens the quiz when tapped and hands it the real action to carry
    /// out.
    /// </summary>
    private Action BehindGate(Action action) => () => CheckParentManager.LoadQuiz(Router, _sound, action);

    private static Action Tracked(string eventId, Action action) => () =>
    {
        AnalyticsManager.Instance.TriggerDesignEvent(eventId);
        action();
    };

    private static Row Total(string prop, Label count, Anchor side) => new()
    {
        Anchor = side,
        Position = new Vector2(-side.X * 30, -36),
        Spacing = 10,
        Children = { new Image { Sprite = Sprites.Prop(prop), Size = new Vector2(64) }, count },
    };

    private void ShowTotals()
    {
        var medals = UserMedalController.Instance;
        (_cupCount.Text, _starCount.Text) = (Strings.Number(medals.AllCupCount), Strings.Number(medals.AllStarCount));
    }
}
