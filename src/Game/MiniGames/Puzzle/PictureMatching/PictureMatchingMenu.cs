/*
 * Offers the ways to play as tiles and leads to their scenes. The time trial and the picture book
 * load at once, while both kinds of match go through one shared settings panel, opened with 2 or 1
 * players. Update watches Escape itself to show or hide the question about quitting, and needs to
 * know whether the settings panel was open, because that panel closes on the same key.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The game's own menu: the time trial, the match for two or with hearts, the picture book, and the way back to the train.</summary>
public sealed class PictureMatchingMenu : Widget
{
    /// <summary>
    /// One panel serves both match tiles; each opening sets its title and the stored player number
    /// anew.
    /// </summary>
    private readonly MatchSettingsPanel _settings;
    private readonly Widget _quit;
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    /// <summary>
    /// Whether the settings panel was active at the last Update, one frame back.
    /// </summary>
    private bool _wasPageOpen;

    public PictureMatchingMenu(SoundManager sound, UserController pages)
    {
        (_sound, _pages) = (sound, pages);
        _settings = new MatchSettingsPanel(pages);
        (Name, Anchor) = ("SceneManage", Anchor.Fill);
        Add(new Ribbon(ClassicPanels.Text("Title"), Palette.Violet) { Anchor = Anchor.Top, Y = -40, Width = 560 });
        // Has no Escape shortcut, unlike the Back buttons of the other screens, because here
        // Update gives that key to the quit question.
        Add(new ReadingStart { Children = { new RoundButton(Icon.Back, Palette.Action, MainMenu) { Name = "MainMenu", Anchor = Anchor.TopLeft, Margin = 22 } } });
        // Read once while the menu is built, so a new record shows when the menu is next built.
        var best = Prefs.GetInt(PictureMatchingKeys.BestScoreTimeTrial);
        Add(new Row
        {
            Y = -40,
            Spacing = 30,
            Flow = Flow.Reading,
            Children =
            {
                new ModeTile("Play_Single", ClassicPanels.Text("TimeTrial"), Palette.Action, PlaySingle,
                    ModeTile.Picture(Sprites.Prop("hourglass-with-flowing-sand"), -40, 10, 130, -8),
                    ModeTile.Picture(Sprites.Prop("trophy"), 62, -30, 76, 10),
                    ModeTile.Picture(Sprites.Prop("star"), 70, 50, 48, 16)),
                new ModeTile("TwoPlayers", ClassicPanels.Text("TwoPlayers"), Palette.Violet, () => _settings.Open(2),
                    ModeTile.Picture(Sprites.Prop("boy"), -52, 0, 120),
                    ModeTile.Picture(Sprites.Prop("girl"), 52, 0, 120)),
                new ModeTile("OnePlayer", ClassicPanels.Text("OnePlayer"), Palette.Accent, () => _settings.Open(1),
                    ModeTile.Picture(Sprites.Prop("child-type-1-2"), 0, 16, 120),
                    ModeTile.Picture(Sprites.Prop("heavy-black-heart"), -72, -48, 52, -12),
                    ModeTile.Picture(Sprites.Prop("heavy-black-heart"), 0, -62, 52),
                    ModeTile.Picture(Sprites.Prop("heavy-black-heart"), 72, -48, 52, 12)),
                new ModeTile("Educate", ClassicPanels.Text("Educate"), Palette.Teal, Educate,
                    ModeTile.Picture(Sprites.Prop("open-book"), 0, -16, 124),
                    ModeTile.Picture(Sprites.Prop("rabbit-face"), -80, 62, 52, -14),
                    ModeTile.Picture(Sprites.Prop("red-apple"), 80, 62, 52, 14)),
            },
        });
        // A missing key reads 0, so there is no badge before the first record.
        if (best > 0)
        {
            Add(new ScoreBadge("TxtBestScore", Sprites.Prop("trophy")) { Anchor = Anchor.TopRight, Margin = new Insets(0, 24, 24, 0) }).Show(best, bounce: false);
        }

        // Added after the tiles, as is the quit panel after it, so that both come later among the
        // children than what they cover.
        Add(_settings);
        // The Stay button's action refers to the field while it is still being assigned. That
        // works because the action runs only on a click, after the constructor has finished.
        _quit = Add(ClassicPanels.Titled(
            "PnlQuit",
            ClassicPanels.Text("Quit_Title"),
            Palette.Accent,
            new Vector2(640, 380),
            new Image { Sprite = Sprites.Prop("steam-locomotive"), Size = new Vector2(150), Y = 16 },
            ClassicPanels.Actions(
                new RoundButton(Icon.Close, Palette.Accent, QuitApp, 108) { Name = "QuitApp" },
                ClassicPanels.Home(MainMenu),
                ClassicPanels.Go(Icon.Play, () => _quit!.Active = false, "Stay"))));
    }

    public void PlaySingle() => Load(PictureMatchingScenes.TimeTrial);

    public void Educate() => Load(PictureMatchingScenes.Educate);

    /// <summary>Back to the train world.</summary>
    public void MainMenu() => Load("MainMenu");

    public static void QuitApp() => GameHost.Current.Quit();

    protected override void Update()
    {
        // Escape asks before it leaves; a page that is open closes first, perhaps already in this frame.
        var isPageOpen = _wasPageOpen || _settings.Active;
        // Must come after the line above, which still needs the value of the frame before.
        _wasPageOpen = _settings.Active;
        if (Keyboard.WasPressed(Key.Escape) && !isPageOpen)
        {
            // Escape works as a switch: a second press takes the question away and stays in the
            // menu.
            if (_quit.Active)
            {
                _quit.Active = false;
            }
            else
            {
                // Played by hand, since a key press read here goes through no button.
                _sound.PlaySfx(SoundBandManager.ClickSound);
                ClassicPanels.Show(_quit);
            }
        }
    }

    /// <summary>
    /// Every way out of the menu to another scene passes through here; only QuitApp ends the game
    /// instead.
    /// </summary>
    private void Load(string scene) => Navigation.Open(_pages, scene);
}
