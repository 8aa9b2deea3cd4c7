/*
 * Shows the way of playing before the match begins and speaks an introduction to it. The
 * constructor picks the narration, caption and title by the number of players, and Start speaks
 * the narration once the screen runs. The screen decides nothing itself: its two buttons call the
 * start and leave actions that the caller hands in, and when it is disabled it stops the
 * narration.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The match's start screen: two little cards that share a picture, and the button that begins.</summary>
public sealed class MatchStarter : Veil
{
    /// <summary>
    /// The key of the spoken text, chosen in the constructor but kept until Start.
    /// </summary>
    private readonly string _narration;
    private readonly SoundManager _sound;

    public MatchStarter(bool isTwoPlayer, Action start, Action leave, SoundManager sound)
    {
        _sound = sound;
        _narration = isTwoPlayer ? "PictureMatching_TwoPlayers" : "PictureMatching_OnePlayer";
        Name = "CanvasStarter";
        Order = 30;
        // The Back button calls the leave action, and Escape is its shortcut, so both ways out do
        // the same.
        Add(new ReadingStart { Children = { new RoundButton(Icon.Back, Palette.Action, leave) { Name = "Menu", Anchor = Anchor.TopLeft, Margin = 22, Shortcut = Key.Escape } } });
        // One sprite goes to both cards, while the other four pictures differ, so the star is the
        // one match to be found.
        var shared = Sprites.Prop("star");
        Add(new Panel
        {
            Size = new Vector2(820, 480),
            Y = -10,
            Flow = Flow.Reading,
            Children =
            {
                // The cards lie as they do on the board, whatever the reading direction.
                new Widget
                {
                    Flow = Flow.LeftToRight,
                    Children =
                    {
                        Little(Palette.Violet, -190, -6, shared, Sprites.Prop("red-apple"), Sprites.Prop("turtle")),
                        Little(Palette.Teal, 190, 6, shared, Sprites.Prop("kite"), Sprites.Prop("banana")),
                    },
                },
                new Label
                {
                    Text = ClassicPanels.Text(isTwoPlayer ? "Start_TwoPlayers" : "Start_OnePlayer"),
                    FontSize = 32,

                    // Between the cards and the button: a long text in three lines shrinks rather than run under the button.
                    Size = new Vector2(780, 92),
                    Y = -96,
                },
                new Ribbon(ClassicPanels.Text(isTwoPlayer ? "TwoPlayers" : "OnePlayer"), isTwoPlayer ? Palette.Violet : Palette.Accent)
                {
                    Anchor = Anchor.Top,
                    Y = 46,
                    Width = 600,
                },
                ClassicPanels.Actions(ClassicPanels.Go(Icon.Play, start, "StartGame")),
            },
        });
    }

    /// <summary>
    /// Say is started through Run, so Start returns without waiting for the narration to end.
    /// </summary>
    protected override void Start() => Run(() => Narrator.Say(_sound, _narration));

    // The start narration must not speak over the bismillah that follows.
    protected override void OnDisable() => _sound.StopNarration();

    /// <summary>
    /// Makes one small card with the shared picture low in the middle and two others above it. The
    /// cards stand at x -190 and 190 and are 200 wide, which leaves about 180 between them before
    /// their tilt of 6 degrees.
    /// </summary>
    private static Image Little(Tone tone, float x, float tilt, Sprite shared, Sprite first, Sprite second)
    {
        // The star swells from 70 to 84 and back, which draws the eye to the shared picture; the
        // other two keep still.
        var star = new Image { Sprite = shared, Size = new Vector2(70), Y = 26 };
        star.ScaleTo(1.2f, 0.5f, Ease.InOutSine).Yoyo();
        return new Image
        {
            Sprite = KitSprites.Recolored("picture-matching/card", tone),
            Size = new Vector2(200, 206),
            Position = new Vector2(x, 70),
            Rotation = tilt,
            Children =
            {
                star,
                new Image { Sprite = first, Size = new Vector2(60), Position = new Vector2(-46, -40), Rotation = 20 },
                new Image { Sprite = second, Size = new Vector2(60), Position = new Vector2(46, -40), Rotation = -25 },
            },
        };
    }
}
