/*
 * Builds the page of one kid: portrait, difficulty picker and two cards that lead on to the
 * reciter and open-surah panels. The constructor makes the fixed parts once, while Refresh fills
 * in what depends on Profile, the title, the portrait and the cards. The kid shown is
 * Profile.SelectedKid, so the selection has to be set before Refresh runs. Choice makes each card,
 * with the present value as its large text.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Accounts;

/// <summary>The selected kid's difficulty, reciter and open surahs.</summary>
public sealed class ChildSettingsPage : ProfilePage
{
    private readonly Portrait _portrait = new(null, Palette.Violet, 210) { Anchor = Anchor.TopLeft, Position = new Vector2(40, -16) };
    private readonly Row _choices = new() { Anchor = Anchor.Bottom, Spacing = 16 };

    public ChildSettingsPage(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.ChildSettings, "", new Vector2(1040, 530), Palette.Violet)
    {
        var difficulty = new SelectedDifficultyManager(profiles, pages);
        difficulty.OnChangeDefaultDifficulty += picked =>
        {
            // One pick sends two events: a fixed one for the use of the control, and one that ends
            // in the picked difficulty, so that the choices can be counted apart.
            AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.EditChildPanelSelectDifficultyButton);
            AnalyticsManager.Instance.TriggerDesignEvent($"User:Settings:Difficulty:{picked}");
        };
        Body.Add(_portrait);
        Body.Add(new Column { Anchor = Anchor.TopRight, X = -30, Spacing = 8, Children = { KidForm.Caption("Difficulty"), difficulty } });
        Body.Add(_choices);
    }

    protected override void Refresh()
    {
        // A missing count is taken as 0, and the upper limit is one less than the number of
        // SurahPart members. With 10 members, a count of 12 would become 9, which keeps the cast
        // below from running past the end.
        var unlocked = Math.Min(KidSettings.UnlockedSurahCount(Profile) ?? 0, Enum.GetValues<SurahPart>().Length - 1);
        // The count itself is cast to SurahPart, so 3 names the surah whose value is 3. Zero has
        // no surah to name and gets the "OneByOne" text.
        var openSurahs = unlocked > 0 ? Text("UpTo", SurahTypeManager.GetSurahName((SurahPart)unlocked)) : Text("OneByOne");
        var reciter = Qaris.All[Qaris.Chosen(Profile)].LocalName;
        Title.Label.Text = Profile.SelectedKid?.ShownName() ?? "";
        _portrait.Picture = Avatars.Of(Profile, Profile.SelectedKidIndex);
        // The old cards go first, or a second Refresh would leave four cards in the row.
        _choices.DestroyChildren();
        _choices.Add(Choice("Reciter", reciter, "studio-microphone", PanelType.QariPnl, AnalyticsEvents.EditChildPanelSelectQariButton));
        _choices.Add(
            Choice("OpenSurahs", openSurahs, "open-lock", PanelType.UnlockSurah, AnalyticsEvents.EditChildPanelSurahLockSettingsButton));
    }

    private CardButton Choice(string key, string chosen, string prop, PanelType panel, string eventId) => new(chosen, Palette.Paper)
    {
        Name = key,
        Size = new Vector2(472, 160),
        Label = { Align = TextAlign.Start, FontSize = 30, Margin = new Insets(130, 60, 60, 20) },
        Face =
        {
            Children =
            {
                new Image { Sprite = Sprites.Prop(prop), Size = new Vector2(100), Anchor = Anchor.Left, Position = new Vector2(18, 5) },
                new Label { Text = Text(key), Color = Palette.SoftInk, Anchor = Anchor.TopLeft, Position = new Vector2(130, -22) },
                new IconImage(Icon.Next, 36) { Anchor = Anchor.Right, Position = new Vector2(-18, 5), Color = Palette.Violet.Bottom },
            },
        },
        Clicked = () =>
        {
            AnalyticsManager.Instance.TriggerDesignEvent(eventId);
            Router.OpenPopUpPanel(panel);
        },
    };
}
