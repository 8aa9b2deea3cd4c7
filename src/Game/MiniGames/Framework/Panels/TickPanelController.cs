using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>The badge that says a record game's target is reached. The surah is recited beside it while play goes on.</summary>
public sealed class TickPanelController : PanelController
{
    private readonly Image _badge = new() { Sprite = Sprites.Art("minigame/tick"), Width = 88, Anchor = Anchor.TopRight };
    private readonly AyahPanel _ayah = new() { Anchor = Anchor.Top, Margin = new Insets(0, 58, 0, 0) };
    private readonly PlayerSurah _playerSurah = new();
    private readonly MainGameController _game;

    public TickPanelController(MainGameController game)
        : base(new Widget { Size = Stage.Size })
    {
        _game = game;
        game.OnPauseStateChanged += paused => Alpha = paused ? 0 : 1;
        _badge.Margin = new Insets(0, 66, 24, 0);
        _ayah.Show(DatabaseManager.Instance.BesmellahText);
        Panel.Add(_ayah);
        Panel.Add(new ReadingStart { Children = { _badge } });
        AddBehaviour(_playerSurah);
    }

    public override void OpenPanel()
    {
        _badge.Scale = _ayah.Scale = Vector2.Zero;
        base.OpenPanel();

        // A game that cannot be lost ends here, and would break the recitation off after a word.
        if (_game.CanLose)
        {
            _playerSurah.SetupPlayerSurah();

            // The ayah bar is still shrinking away from the same place.
            _ayah.ScaleTo(1, 0.3f, Ease.OutBack).After(0.7f);
        }

        _badge.Add(Sparkles.Burst());
        _badge.ScaleTo(1, 0.5f, Ease.OutBack).Then(() =>
        {
            _badge.Shake(new Vector2(6), 0.3f);
            SoundManager.Instance.PlaySfx("PolishHit");
        });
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
}
