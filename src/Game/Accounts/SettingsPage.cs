/*
 * Offers the switches for music and sounds, a grid of doors to other settings, and corner buttons
 * for support and sharing. The constructor builds all of it once, and the actions then work
 * through the sound manager, router and profiles kept in fields. Enabling the page selects the
 * active kid, so the panels opened from here start with that kid. Support and the open surahs lead
 * through CheckParentManager first, and taps on the controls are reported to analytics.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Settings;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

/// <summary>The switches for music and sounds, and the ways to every other setting.</summary>
public sealed class SettingsPage : Dialog
{
    private readonly SoundManager _sound;
    private readonly UserController _router;
    private readonly UserProfileContainer _profiles;
    private readonly PrivacyAndTermsPopup _privacy;

    public SettingsPage(SoundManager sound, UserController pages, UserProfileContainer profiles)
        : base(Text("Title"), new Vector2(1090, 610), Palette.Teal)
    {
        (_sound, _router, _profiles, _privacy) = (sound, pages, profiles, new PrivacyAndTermsPopup(pages, sound));
        // The switches receive functions that read the sound manager, not fixed values, so the
        // fields must be assigned before this point.
        Body.Add(new Column
        {
            Anchor = Anchor.Left,
            Y = -8,
            Spacing = 8,
            Children =
            {
                new SettingSwitch(Icon.Music, Palette.Violet, Text("Music"), () => _sound.IsMusicState, SwitchMusic),
                new SettingSwitch(Icon.Sound, Palette.Accent, Text("Sounds"), () => _sound.IsSoundState, SwitchSounds),
                Doors(),
            },
        });
        Body.Add(new JourneySlides { Anchor = Anchor.Right, X = 16 });
        // Corner is run here, during construction, so whether the support and share buttons exist
        // is decided once for the life of the page.
        Frame.Add(new Row { Anchor = Anchor.TopLeft, Position = new Vector2(34, 34), Spacing = 14, Children = { Corner() } });
        // The popup is made once and added to this page; the Privacy door hands the same instance
        // to PopupManager on each tap.
        Add(_privacy);
        Add(new TouchEffect());
    }

    // The reciter and the open surahs belong to a kid: from here, to the one who is playing.
    protected override void OnEnable() => _profiles.SelectActiveKid();

    private static string Text(string key) => Strings.Get("Settings", key);

    /// <summary>
    /// The event is the same for on and off, so it counts uses of the switch and does not tell the
    /// resulting state.
    /// </summary>
    private void SwitchMusic(bool on)
    {
        _sound.IsMusicState = on;
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.SettingsPanelMusicButton);
    }

    private void SwitchSounds(bool on)
    {
        _sound.IsSoundState = on;
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.SettingsPanelSoundButton);
    }

    /// <summary>
    /// Builds a round button with its caption beneath. The constructor's action sends the event,
    /// and the open action is added to Clicked beside it, so one tap does both.
    /// </summary>
    private static Column Door(Icon icon, Tone tone, string key, string eventId, Action open)
    {
        var button = new RoundButton(icon, tone, () => AnalyticsManager.Instance.TriggerDesignEvent(eventId), 92);
        button.Clicked += open;
        return new Column { Children = { button, new Label { Text = Text(key), FontSize = 23, Size = new Vector2(162, 44) } } };
    }

    // The ways out of the game, for parents only.
    private IEnumerable<Widget> Corner()
    {
        var links = GameHost.Current.Get<LinkSettings>();
        // One link of either kind is enough: no channels and one support link still give the
        // button, while two empty lists leave it out.
        if (ContactLinks.Channels(links).Count + ContactLinks.Support(links).Count > 0)
        {
            yield return new RoundButton(Icon.Chat, Palette.Calm, OpenSupport, 76) { Name = "Support" };
        }

        if (ShareButton.IsAvailable)
        {
            yield return new RoundButton(Icon.Share, Palette.Go, Share, 76) { Name = "Share" };
        }
    }

    /// <summary>
    /// The event is sent before the quiz, so it also counts parents who give up there. The panel
    /// opens only from the callback handed to LoadQuiz.
    /// </summary>
    private void OpenSupport()
    {
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.SettingsPanelSupportButton);
        CheckParentManager.LoadQuiz(_router, _sound, () => _router.OpenPopUpPanel(PanelType.Support));
    }

    /// <summary>
    /// Reports the tap and leaves the rest to ShareButton, which gets the router and the sound
    /// manager for it.
    /// </summary>
    private void Share()
    {
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.SettingsPanelShareFriendsButton);
        ShareButton.ShareGame(_router, _sound);
    }

    /// <summary>
    /// Six doors in three columns make two rows. Language, Reciter and Privacy open directly, the
    /// open surahs wait for the parent quiz, and Kids and Parents leave the way in to
    /// ProfileButtons.
    /// </summary>
    private Grid Doors() => new()
    {
        Columns = 3,
        Children =
        {
            Door(Icon.Globe, Palette.Calm, "Language", AnalyticsEvents.SettingsPanelChangeLanguageButton,
                () => _router.OpenPanel(PanelType.ChangeLanguage)),
            Door(Icon.Microphone, Palette.Go, "Reciter", AnalyticsEvents.SettingsPanelSelectQariButton,
                () => _router.OpenPopUpPanel(PanelType.QariPnl)),
            Door(Icon.Unlock, Palette.Action, "OpenSurahs", AnalyticsEvents.SettingsPanelSurahLockSettingsButton,
                () => CheckParentManager.LoadQuiz(_router, _sound, () => _router.OpenPopUpPanel(PanelType.UnlockSurah))),
            Door(Icon.Kids, Palette.Accent, "Kids", AnalyticsEvents.SettingsPanelChildAspectButton, () => ProfileButtons.OpenKids(_router, _sound, _profiles)),
            Door(Icon.Parents, Palette.Violet, "Parents", AnalyticsEvents.SettingsPanelLoginButton, () => ProfileButtons.OpenProfile(_router, _sound, _profiles)),
            Door(Icon.Shield, Palette.Teal, "Privacy", AnalyticsEvents.SettingsPanelRulesButton,
                () => PopupManager.Instance.AddPopup(_privacy)),
        },
    };
}
