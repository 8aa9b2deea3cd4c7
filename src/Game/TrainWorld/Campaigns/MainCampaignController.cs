/*
 * The constructor builds the whole dialog, with a moon on the left and a scrolling column of one
 * card per part, and Start then plays the narration and sets the moon moving. Medals are read
 * while the cards are built, so a cup won afterwards shows only in a newly made dialog.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Campaigns;

/// <summary>Lists the parts of a campaign, each with its cup or the shadow of one.</summary>
public sealed class MainCampaignController : Dialog
{
    private readonly SoundManager _sound;
    private readonly Image _moon;

    public MainCampaignController(IEnumerable<SurahPart> parts, SoundManager sound)
        : base(Strings.Get("Train", "Campaign_Title"), new Vector2(860, 540), Palette.Violet)
    {
        _sound = sound;
        _moon = Body.Add(new Image { Sprite = Sprites.Prop("crescent-moon"), Size = new Vector2(210), Anchor = Anchor.Left });
        // The left margin of 240 keeps the list clear of the moon, which is 210 wide.
        Body.Add(new ScrollView
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(240, 0, 0, 0),
            Content = new Column { Spacing = 10, Children = { parts.Select(Line) } },
        });
    }

    protected override void Start()
    {
        base.Start();
        _sound.PlayNarration("get_all_cups - Narration");
        // The rise and the tilt share one duration and easing, so they keep in step; change them
        // together.
        _moon.MoveYTo(10, 3, Ease.InOutSine).Yoyo();
        _moon.RotateTo(-6, 3, Ease.InOutSine).Yoyo();
    }

    private static Card Line(SurahPart part)
    {
        // This is the same test that MainCampaign.IsWon applies to each part, so for the same
        // parts a list without shadows means a campaign that is won. Changing one without the
        // other would let the list contradict the campaign.
        var hasCup = UserMedalController.Instance.GetSurahMedal(part) == Medal.Cup;
        return new Card
        {
            Size = new Vector2(530, 92),
            Children =
            {
                new Image { Sprite = SurahIcons.Of(part), Size = new Vector2(62), Anchor = Anchor.Left, Position = new Vector2(20, 4) },
                new Label { Text = SurahTypeManager.GetSurahName(part), FontSize = 32, Size = new Vector2(330, 64), Y = 4 },
                new Image
                {
                    Name = hasCup ? "Cup" : "No cup",
                    Sprite = Sprites.Prop("trophy"),
                    Silhouette = !hasCup,
                    Color = hasCup ? Color.White : Palette.Muted.Top,
                    Size = new Vector2(62),
                    Anchor = Anchor.Right,
                    Position = new Vector2(-20, 4),
                },
            },
        };
    }
}
