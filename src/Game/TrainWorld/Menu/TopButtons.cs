/*
 * Lays out two rows of round buttons in the upper corners, with the logo between them. The rows
 * are decided once, in the constructor, from the settings and campaigns known by then; an entry
 * that does not apply is null and Side drops it. Taps lead to a page, a panel, a web link or a
 * campaign. A main campaign that is not yet won takes the place of this widget until its panel is
 * closed.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Accounts;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Campaigns;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.TrainWorld.Campaigns;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The buttons above the cards: the child's on one side, the parents' on the other.</summary>
public sealed class TopButtons : Widget
{
    private const float ButtonSize = 84;

    private readonly SoundManager _sound;
    private readonly UserController _pages;

    public TopButtons(SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_sound, _pages) = (sound, pages);
        var plan = GameHost.Current.Get<MenuSettings>().MemorisationPlanUrl ?? "";
        Anchor = Anchor.Fill;
        // Campaigns come last, so the buttons before them keep their places whether or not any
        // campaign is running.
        Add(Side(Anchor.TopLeft, [
            KidsButton(sound, pages, profiles),
            new RoundButton(Icon.Book, Palette.Teal, () => Navigation.Open(pages, PlayerQuranController.SceneName), ButtonSize),
            CampaignEntries.AllSurah() is { } campaign ? CampaignButton(campaign) : null,
            .. HeaderCampaigns(),
        ]));
        // An address that does not parse yields null, and so no calendar button.
        Add(Side(Anchor.TopRight, [
            WebAddress.TryParse(plan, out _) ? new RoundButton(Icon.Calendar, Palette.Teal, () => ParentLink.Open(pages, sound, plan), ButtonSize) : null,
            ButtonMediaController.Create(pages, sound, ButtonSize),
            new RoundButton(Icon.Globe, Palette.Go, () => OpenLanguages(pages), ButtonSize),
            new RoundButton(Icon.Settings, Palette.Action, () => pages.OpenPanel(PanelType.Settings), ButtonSize),
            new RoundButton(Icon.Parents, Palette.Violet, () => ProfileButtons.OpenProfile(pages, sound, profiles), ButtonSize),
        ]));
        Add(new Image { Sprite = Sprites.Art("brand/logo"), Size = new Vector2(104), Anchor = Anchor.Top, Margin = 10 });
    }

    /// <summary>
    /// OfType leaves out the null entries, so the remaining buttons close up without a gap.
    /// </summary>
    private static Row Side(Anchor corner, Widget?[] buttons) =>
        new() { Anchor = corner, Margin = new Insets(22, 18), Spacing = 16, Children = { buttons.OfType<Widget>() } };

    // A signed-in kid's avatar covers the icon.
    private static RoundButton KidsButton(SoundManager sound, UserController pages, UserProfileContainer profiles) =>
        new(Icon.Kids, Palette.Accent, () => ProfileButtons.OpenKids(pages, sound, profiles), ButtonSize)
        {
            Face = { Children = { new UserObj { Profiles = profiles, Size = new Vector2(66), Y = 4 } } },
        };

    private static void OpenLanguages(UserController pages)
    {
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.SettingsPanelChangeLanguageNavigationButton);
        pages.OpenPanel(PanelType.ChangeLanguage);
    }

    // Those whose pictures come later have their buttons when the menu is next built.
    private static IEnumerable<KitButton> HeaderCampaigns() =>
        (AdConfigController.Existing?.AdConfigs.HeaderCampaign ?? []).Where(campaign => campaign.AdBtnSpriteDownloaded is not null).Select(campaign =>
        {
            // The campaign's own picture, in a round frame of ours.
            var button = new KitButton(() => ShowHeaderCampaign(campaign)) { Name = "Header campaign", Size = new Vector2(ButtonSize) };
            button.Face.Sprite = KitSprites.Round(Palette.Paper);
            // A square of 68 with a radius of 34 cuts the picture to a circle, and the face shows
            // as a rim around it.
            button.Face.Add(new Mask
            {
                Size = new Vector2(ButtonSize - 16),
                CornerRadius = (ButtonSize - 16) / 2,
                Y = -2,
                Children = { new Image { Sprite = campaign.AdBtnSpriteDownloaded, Anchor = Anchor.Fill } },
            });
            button.ScaleTo(1.05f, 0.75f, Ease.Linear).Yoyo();
            return button;
        });

    /// <summary>
    /// Anything but a banner plays as a video. A banner's content picture is checked here at the
    /// tap, since the button was made on the strength of its own picture alone; without the content
    /// picture the tap does nothing.
    /// </summary>
    private static void ShowHeaderCampaign(HeaderCampaign campaign)
    {
        if (!campaign.IsBannerAd)
        {
            AdController.Instance.ShowCustomVideoAd(new VideoCampaign { AdContent = campaign.AdContent, AdLink = campaign.AdLink });
        }
        else if (campaign.AdContentSpriteDownloaded is { } picture)
        {
            AdController.Instance.ShowBanner(picture, campaign.AdLink);
        }
    }

    private KitButton CampaignButton(MainCampaign campaign)
    {
        var button = new KitButton(() => Open(campaign)) { Name = "Campaign", Size = new Vector2(ButtonSize) };
        button.Face.Sprite = Sprites.Prop("wrapped-present");
        button.ScaleTo(1.05f, 0.75f, Ease.Linear).Yoyo();
        return button;
    }

    private void Open(MainCampaign campaign)
    {
        // A won campaign has its link to offer instead of the panel.
        if (campaign.IsWon)
        {
            ParentLink.Open(_pages, _sound, campaign.Link);
            return;
        }

        // Added to the parent, not to this widget: the next line turns this widget off, and a
        // child of it would vanish with it. The widget has a parent by the time a button can be
        // tapped.
        var panel = Parent!.Add(new MainCampaignController(campaign.Parts, _sound));
        Active = false;
        // The buttons stay off until this is called, so the panel has to call Closed however it
        // ends.
        panel.Closed = () =>
        {
            panel.Destroy();
            Active = true;
        };
    }
}
