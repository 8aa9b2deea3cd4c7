/*
 * Plays the closing sequence of a won game over the stage. The constructor builds the parts with
 * the rays transparent, the board, stars and close button at zero scale, and the button row below
 * its place, so nothing shows until ShowStarPanel gets its data. That method then awaits the board
 * and each star in turn, while rays, verdict and buttons animate without being waited for. Which
 * buttons appear depends on whether a key is due.
 */
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>The star panel: its stars pop in one by one, and then come the ways on.</summary>
public sealed class StarPanelView : Veil
{
    private const float ButtonsY = -226;
    /// <summary>
    /// Added to ButtonsY, this starts the row at -486, from where it rises to -226.
    /// </summary>
    private const float OutOfSight = -260;

    /// <summary>
    /// One pitch for each star, rising to the clip's own pitch; it is indexed like the stars, so
    /// both need the same length.
    /// </summary>
    private static readonly float[] StarSfxPitch = [0.8f, 0.9f, 1];

    private readonly MainGameController _game;
    private readonly Image _rays = new() { Sprite = KitSprites.Rays, Width = 1000, Y = 40, Color = Palette.Action.Top, Alpha = 0 };
    private readonly Panel _board = new() { Size = new Vector2(680, 450), Y = 16, Scale = Vector2.Zero };
    private readonly Ribbon _ribbon = new("") { Anchor = Anchor.Top, Y = 52, Size = new Vector2(800, 116) };
    private readonly Row _buttons = new() { Y = ButtonsY + OutOfSight, Spacing = 44 };
    private readonly RoundButton _closeButton;
    private readonly AudioSource _audio = new();
    private readonly Widget _backdrop;
    private readonly Label _surah;
    private readonly Image[] _stars;

    public StarPanelView(MainGameController game)
    {
        _game = game;
        // The action stays the same when a key is due; ShowKey changes only the look and place.
        _closeButton = new(Icon.Close, Palette.Calm, () => SceneController.GotoMainMenu(game.Pages), 104);
        (Size, Flow) = (Stage.Size, Flow.Reading);
        // Balloons keep at least 450 from the middle, clear of the board, which reaches 340 to
        // each side, and the ribbon, which reaches 400.
        _backdrop = Add(new Widget { Children = { _rays, new BalloonSpawner { Sound = game.Sound, OpenSpeed = 1.1f, ClearMiddle = 450 } } });
        Add(_board).Add(_ribbon);
        _stars = [Star(-1), Star(0), Star(1)];
        _surah = _board.Add(new Label
        {
            Text = SurahTypeManager.GetSurahName(game.SurahContent.Part),
            FontSize = 42,
            Size = new Vector2(500, 70),
            Y = -96,
        });
        Add(_buttons);
        (_closeButton.Position, _closeButton.Scale, _closeButton.Shortcut) = (new Vector2(-300, ButtonsY), Vector2.Zero, Key.Escape);
        Add(_closeButton);
        AddBehaviour(_audio);
    }

    /// <summary>
    /// Keeps ready, from the scene's opening, the pictures that the panel opens with: it is hidden until the game ends, and
    /// would otherwise make its rays, board and ribbon all in the frame that opens it.
    /// </summary>
    public Preloader NewPreloader() => new((_rays.Sprite!, new Vector2(_rays.Width)), (_board.Sprite!, _board.Size), (_ribbon.Sprite!, _ribbon.Size));

    /// <summary>What is being shown, once it is known.</summary>
    public StarPanelData? Data { get; private set; }

    /// <summary>
    /// Meant for one call per panel, since each run adds its own buttons, confetti and any record
    /// panel.
    /// </summary>
    public void ShowStarPanel(StarPanelData data) => Run(async () =>
    {
        Data = data;
        // Capped so that a higher rate cannot index past the stars; zero skips the loop and goes
        // straight to the buttons.
        var starCount = Math.Min(data.TakenStarCount, _stars.Length);
        _ = _rays.FadeTo(0.5f, 1);
        // The turning loops without end, so awaiting it would hold up everything below.
        _ = _rays.RotateTo(-360, 50, Ease.Linear).Loop();
        await _board.ScaleTo(1, 0.5f, Ease.InSine);
        // Not awaited: a record takes about 2.2 seconds to land, while three stars take 1.2, so
        // the buttons can come first.
        ShowVerdict(data.NewRecord, starCount);
        for (var i = 0; i < starCount; i++)
        {
            await AnimateStar(i);
        }

        _backdrop.Add(Confetti.Rain());
        ShowButtons(data);
    });

    protected override void Start() => Run(async () => _audio.Clip = (await new ContentAssetLoader<AudioClip>("star").LoadAsync()).Asset);

    // The first star lies where reading starts, as the panel mirrors; the tilt, which no mirror turns, leans each outer star outwards.
    private Image Star(int side)
    {
        // An outer star of size 150 gets a slot 135 wide and a picture 162 wide, which covers the
        // slot once grown.
        var size = side == 0 ? 196 : 150;
        var slot = _board.Add(new Image
        {
            Sprite = Sprites.Art("minigame/star-slot"),
            Color = Palette.Panel.Lip.WithAlpha(0.55f),
            Width = size * 0.9f,
            Position = new Vector2(side * 188, side == 0 ? 62 : 30),
            Rotation = side * (IsMirrored ? 12 : -12),
        });
        // Returns the star, not its slot, so the animation leaves empty slots visible for stars
        // not earned.
        return slot.Add(new Image { Sprite = Sprites.Prop("star"), Width = size * 1.08f, Scale = Vector2.Zero });
    }

    private void ShowVerdict(float? newRecord, int starCount)
    {
        // A record takes precedence over the star line, and even a score of 0 counts as one, since
        // only null means none. With neither, the ribbon stays blank.
        if (newRecord is { } score)
        {
            _surah.Active = false;
            var record = _board.Add(new RecordPanelController(_ribbon.Label, _game.Sound) { Position = _surah.Position });
            record.Landed += () => _ribbon.PunchRotation(10, 0.75f, swings: 7);
            record.SetupPanel(score);
        }
        else if (starCount > 0)
        {
            _ribbon.Label.Text = Strings.Get("MiniGame", $"Stars{starCount}");
            _ribbon.Label.Scale = Vector2.Zero;
            _ribbon.Label.ScaleTo(1, 1, Ease.InOutExpo);
        }
    }

    private async Task AnimateStar(int index)
    {
        var star = _stars[index];
        await star.ScaleTo(1.2f, 0.3f, Ease.InQuart);
        await star.ScaleTo(1, 0.1f, Ease.Linear);
        // The shake grows with each star: 5, 10, then 15.
        _ = _board.Shake(new Vector2(5 * (index + 1)), 0.4f);
        star.Add(Sparkles.Burst(2));
        (_audio.Pitch, _audio.Mute) = (StarSfxPitch[index], !_game.Sound.IsSoundState);
        _audio.Play();
    }

    private void ShowButtons(StarPanelData data)
    {
        if (data.IsKeyDue)
        {
            ShowKey();
        }
        else
        {
            _buttons.Add(new GameButton(_game, Icon.Replay, Palette.Action, () => SceneController.RestartGame(_game.Pages)) { Name = "Restart" });
            if (data.NextGame is { } next)
            {
                OfferNext(next);
            }

            // The close button and the row share the middle between them.
            const float Gap = 36;
            // Both offsets centre the pair as a whole. With a close button 104 wide and a row of
            // 200, the row sits at 70 and the button at -118, spanning -170 to 170 with 36
            // between. The row's width is read only after its buttons are in.
            _buttons.X = (_closeButton.Width + Gap) / 2;
            _closeButton.X = -(_buttons.Width + Gap) / 2;
            _buttons.MoveYTo(ButtonsY, 0.8f, Ease.InOutBack);
        }

        _closeButton.Rotation = 180;
        _closeButton.ScaleTo(1, 0.5f);
        _closeButton.RotateTo(0, 1, Ease.InQuart);
    }

    private void OfferNext(MiniGameNameEnum next)
    {
        var button = _buttons.Add(new GameButton(next, Icon.Play, Palette.Go, () => SceneController.GoToGame(_game.Pages, next)) { Name = "Next" });
        button.AddBehaviour(IdleFeature.Breathing(button));
    }

    // The only way on leads to the wagon, where the key is waiting.
    private void ShowKey()
    {
        (_closeButton.X, _closeButton.Size, _closeButton.Tone, _closeButton.Icon) = (0, new Vector2(128), Palette.Go, Icon.Check);
        _closeButton.Face.Add(new Image
        {
            Sprite = Sprites.Prop("key"),
            Width = 110,
            Position = new Vector2(84, 24),
            Behaviours = { new Sway { Degrees = 12, Period = 1.2f } },
        });
    }
}
