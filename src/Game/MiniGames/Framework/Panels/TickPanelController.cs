using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>
/// What a record game shows once its target is reached: the surah is recited while play goes on, a note above the ayah says for
/// as long that the play is now for a record, and the flag ends it there, with the quiz and the star panel, for a child who has
/// had enough.
/// </summary>
public sealed class TickPanelController : PanelController
{
    private readonly KitButton _finish;

    // The flag's sparkles are the corner's, not the button's, or they would take presses meant for the game.
    private readonly Widget _corner = new() { Size = new Vector2(96), Anchor = Anchor.TopRight, Margin = new Insets(0, 62, 20, 0) };
    // The note takes the strip that the ayah bar leaves, right above the ayah where everyone looks, and stays while play goes on.
    private readonly Image _note = new()
    {
        Sprite = KitSprites.Pill(Palette.Panel),
        Size = new Vector2(640, 50),
        Anchor = Anchor.Top,
        Margin = new Insets(0, 6, 0, 0),
        Flow = Flow.Reading,
    };
    private readonly AyahPanel _ayah = new() { Anchor = Anchor.Top, Margin = new Insets(0, 58, 0, 0) };
    private readonly PlayerSurah _playerSurah = new();
    private readonly MainGameController _game;

    public TickPanelController(MainGameController game)
        : base(new Widget { Size = Stage.Size })
    {
        _game = game;
        var (round, flag) = (KitSprites.Round(Palette.Go), Sprites.Prop("chequered-flag"));
        _finish = new KitButton(Finish) { Name = "Finish", Anchor = Anchor.Fill, Face = { Sprite = round } };
        _finish.Face.Add(new Image { Sprite = flag, Width = 60, Y = 2 });
        _note.Add(new Image { Sprite = flag, Width = 40, Position = new Vector2(-282, 2) });
        _note.Add(new Label
        {
            Text = Strings.Get("MiniGame", "KeepGoing"),
            FontSize = 28,
            Wrap = false,
            Size = new Vector2(540, 44),
            Position = new Vector2(22, -1),
            Color = Palette.Ink,
        });
        game.OnPauseStateChanged += paused => (Alpha, _finish.Interactable) = (paused ? 0 : 1, !paused);
        _ayah.Show(DatabaseManager.Instance.BesmellahText);
        Panel.Add(_ayah);
        _corner.Add(_finish);

        // The flag stands across from the pause button, which sits where reading starts.
        Panel.Add(_note);
        Panel.Add(new ReadingStart { Children = { _corner } });
        AddBehaviour(_playerSurah);

        // The panel opens in mid-play, once the target is reached.
        Add(new Preloader(round, flag, _note.Sprite));
    }

    public KitButton FinishButton => _finish;

    public override void OpenPanel()
    {
        _corner.Scale = _note.Scale = _ayah.Scale = Vector2.Zero;
        base.OpenPanel();

        // A game that cannot be lost ends here, and would break the recitation off after a word.
        if (!_game.CanLose)
        {
            return;
        }

        _playerSurah.SetupPlayerSurah(Qaris.Chosen(_game.Profiles));

        // The ayah bar is still shrinking away from the same place.
        _ayah.ScaleTo(1, 0.3f, Ease.OutBack).After(0.7f);
        _corner.Add(Sparkles.Burst());
        _corner.ScaleTo(1, 0.5f, Ease.OutBack).Then(() => _game.Sound.PlaySfx("PolishHit"));
        _note.ScaleTo(1, 0.4f, Ease.OutBack).After(0.3f).Then(() => _note.PunchScale(0.12f, 0.5f).After(0.6f));
    }

    public override void ClosePanel()
    {
        _playerSurah.Stop();
        if (Panel.Active)
        {
            Panel.FadeTo(0, 0.4f).Then(base.ClosePanel);
        }
        else
        {
            base.ClosePanel();
        }
    }

    protected override void Update()
    {
        if (Panel.Active && Recitation.Instance.Current is { } clip)
        {
            _ayah.Show(clip.Text);
        }
    }

    // The same end as a loss past the target: the record is kept, and the quiz and the star panel follow.
    private void Finish()
    {
        _finish.Interactable = false;
        _game.LoseGame(0.5f);
    }
}
