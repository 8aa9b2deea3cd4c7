/*
 * Plays the entrance of the intro and then turns its texts for as long as the panel's routine
 * runs. The constructor lays out the figures, the pager and the button and queues their tweens;
 * Start adds the first sound and sets TurnPages going. The button works from the beginning and
 * calls proceed, whatever text is showing.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>The exam's first panel: mother and child come in, and three texts take turns to say what will happen.</summary>
public sealed class IntroController : Widget
{
    private const float EntranceSeconds = 0.4f;
    private const float FadeSeconds = 0.25f;
    private const float PageSeconds = 3;

    private static readonly string[] TextKeys = ["Intro_Panel_Text_1", "Intro_Panel_Text_2", "Intro_Panel_Text_3"];

    private readonly Label _text = new() { Anchor = Anchor.Fill, Margin = new Insets(36, 20, 36, 76), FontSize = 42 };
    /// <summary>
    /// Made from the keys, so that a further text brings its own dot.
    /// </summary>
    private readonly Image[] _dots = Array.ConvertAll(TextKeys, _ => new Image { Sprite = KitSprites.Disc });

    private readonly SoundManager _sound;

    public IntroController(SoundManager sound, UserProfileContainer profiles, Action proceed)
    {
        _sound = sound;
        Anchor = Anchor.Fill;
        var mother = Add(new Image { Sprite = Sprites.Art("quran/mother"), Position = new Vector2(390, -125) });
        var child = Add(new Widget { Position = new Vector2(-390, -170), Width = 220, Children = { new KidPortrait(profiles) } });
        var pager = Add(new Panel
        {
            Size = new Vector2(560, 270),
            Y = 50,
            Scale = Vector2.Zero,
            Children =
            {
                _text,
                new Row { Anchor = Anchor.Bottom, Y = 32, Height = 37, Spacing = 12, Flow = Flow.Reading, Children = { _dots } },
                new Image { Sprite = Sprites.Prop("trophy"), Width = 110, Anchor = Anchor.Top, Y = 84 },
            },
        });
        Add(ExamPanels.CallToAction(Icon.Play, proceed)).Y = -200;

        // The pages speak to the child; the rule that decides the cup stays in view for the parent.
        Add(new Panel
        {
            Size = new Vector2(560, 84),
            Anchor = Anchor.Bottom,
            Y = 6,
            Children = { new Label { Text = Strings.Get("Exam", "Intro_Every_Ayah"), Anchor = Anchor.Fill, Margin = new Insets(22, 8), FontSize = 28 } },
        });

        // The entrances follow one another: the mother slides from 0 to 0.4 seconds, the child
        // from 0.4 to 0.8, and the pager grows from 0.8 to 1.2. The flap at the end of the
        // mother's slide thus falls on the child's start.
        SlideIn(mother, mother.Width).Then(Flap);
        SlideIn(child, -child.Width).After(EntranceSeconds);
        pager.ScaleTo(1, EntranceSeconds, Ease.OutBack).After(2 * EntranceSeconds);
    }

    protected override void Start()
    {
        Flap();
        Run(TurnPages);
    }

    private void Flap() => _sound.PlaySfx("Flap");

    /// <summary>
    /// Moves the figure out at once, even if its tween is delayed, and aims the tween at the place
    /// it was laid out for: the child at -390 with a width of 220 jumps to -610 and slides back to
    /// -390.
    /// </summary>
    private static Tween SlideIn(Widget figure, float from)
    {
        figure.X += from;
        return figure.MoveXTo(figure.X - from, EntranceSeconds);
    }

    /// <summary>
    /// The fade-out is awaited so that the text changes while it is invisible. The fade-in is not,
    /// so it runs inside the three-second wait, and a page turns every 3.25 seconds. The pages go
    /// 0, 1, 2 and then 0 again.
    /// </summary>
    private async Task TurnPages()
    {
        for (var page = 0; ; page = (page + 1) % TextKeys.Length)
        {
            await _text.FadeTo(0, FadeSeconds);
            _text.Text = Strings.Get("Exam", TextKeys[page]);
            _ = _text.FadeTo(1, FadeSeconds);
            foreach (var (index, dot) in _dots.Index())
            {
                (dot.Size, dot.Color) = index == page ? (new Vector2(37), Palette.Teal.Bottom) : (new Vector2(20), Palette.Panel.Lip);
            }

            _dots[page].Scale = Vector2.Zero;
            _ = _dots[page].ScaleTo(1, FadeSeconds, Ease.OutBack);
            await Wait.Seconds(PageSeconds);
        }
    }
}
