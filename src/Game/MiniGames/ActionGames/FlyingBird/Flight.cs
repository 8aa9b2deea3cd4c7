/*
 * Joins the bird, the pipes and the orchard to the rules of the game. Each tap reaches Bird.Fly
 * through Update, and the first one also starts the pipes. The bird calls back: PassagePipe scores
 * a gap and may win the game, GameOver loses it. Neither stops the scene itself; Stop does that
 * when the game raises one of its two ending events.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>Runs one flight: it waits for the first tap, counts the gaps passed and stops everything at the end.</summary>
public sealed class Flight : SceneObject
{
    private const int FirstTarget = 11;
    private const int LastTarget = 40;

    private readonly MainGameController _game;
    private readonly Orchard _orchard;
    private readonly ScoreBadge _score = new();
    private readonly Image _startSign = new()
    {
        Sprite = KitSprites.Round(Palette.Go),
        Size = new Vector2(150),
        Children = { new IconImage(Icon.Play, 78) { Y = 7 } },
    };

    public Flight(MainGameController game)
    {
        _game = game;
        _orchard = Add(new Orchard(game.SurahId));
        // Inactive until the first tap, so no pipes come while the bird hovers.
        PipeSpawner = Add(new PipeSpawner { Active = false });
        Bird = Add(new Bird(game.Hearts, game.Sound) { Position = new Vector2(-4.2f, -0.2f), OnCollisionPlayer = PassagePipe, Crashed = GameOver });
        Add(new Preloader(Pipe.Stones, Pipe.Vine));
        Add(_startSign);
        Add(new Canvas { Children = { _score } });
        game.Score.Setup(ScoreCalculator.GetCalculatedScore(FirstTarget, LastTarget, game.SurahId));
        game.OnDeactivatorGame += Stop;
        game.OnGameLost += Stop;
    }

    public Bird Bird { get; }

    public PipeSpawner PipeSpawner { get; }

    public bool IsStarted { get; private set; }

    protected override void Start() => _startSign.ScaleTo(1.1f, 0.6f, Ease.InOutSine).Yoyo();

    protected override void Update()
    {
        if (_game.Pointer.WasPressed || (_game.IsPlaying && _game.Definition.Controls.Jump.WasPressed))
        {
            // Called on each flap, but IsStarted lets it act only once.
            StartGame();
            Bird.Fly();
        }

        // The orchard moves at the pipes' own speed, so the two stay in step, and it stands still
        // while the spawner is inactive.
        _orchard.Scroll(PipeSpawner.Active ? PipeSpawner.Speed * Time.Delta : 0);
    }

    private void StartGame()
    {
        if (!IsStarted)
        {
            IsStarted = PipeSpawner.Active = true;
            // The endless pulse from Start works on the same scale and would fight the shrinking.
            _startSign.KillTweens();
            _startSign.ScaleTo(0, 0.25f, Ease.InBack).Then(_startSign.Destroy);
        }
    }

    private void PassagePipe()
    {
        var hasJustWon = _game.Score.AddScore(1);
        _score.Show((int)_game.Score.Score);
        _game.Sound.PlaySfx("Score_1");
        _game.AyahBarChange(_game.Score.Progress);
        // Checked last, so the badge and the ayah bar already show the winning gap when the game
        // ends.
        if (hasJustWon)
        {
            _game.WinGame();
        }
    }

    private void GameOver()
    {
        // The bird can crash more than once, such as by touching the ground after its last heart;
        // only the first may lose the game.
        if (!_game.IsOver)
        {
            _game.Sound.PlaySfx("GameOver");
            _game.LoseGame();
        }
    }

    private void Stop()
    {
        Bird.DisableMovement();
        PipeSpawner.StopAllPipes();
    }
}
