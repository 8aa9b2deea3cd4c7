using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>
/// Runs the lawn of holes: every second or so something peeps out of a free hole, an animal, a fruit or a bomb. Animals and
/// fruit score, a bomb costs a heart, and play goes on past the target for a record until the hearts are gone.
/// </summary>
public sealed class HoleController : SceneObject
{
    /// <summary>The lawn is at least this wide, whatever the screen.</summary>
    public const float LeastViewWidth = 18;

    public const float BombShare = 0.25f;
    public const int HeartCount = 3;

    private const string AnimalAndFruitTapSfx = "Hit";
    private const string DizzySfx = "Dizzy";
    private const string BombTapSfx = "Explosion";

    private readonly MainGameController _game;
    private readonly ScoreLabel _score10 = new(10);
    private readonly ScoreLabel _score30 = new(30);
    private readonly HoleScore _scoreText = new();
    private readonly Particles _startParticles = new()
    {
        Sprites = [Sprites.Prop("sparkles")],
        Colors = [Color.White, Color.Hex(0xFFE066)],
        Speed = (1.5f, 3.5f),
        Size = (0.15f, 0.3f),
        Gravity = new Vector2(0, -3),
        EndScale = 0.3f,
        Order = 8,
    };

    private int _hearts = HeartCount;

    public HoleController(MainGameController game)
    {
        _game = game;
        HandleCameraSize(game.Camera);
        Add(new Lawn(game.Camera.View, game.SurahId));
        foreach (var place in Places)
        {
            Holes.Add(Add(new Burrow { Position = place, Order = (int)(-place.Y * 2) + 10 }));
        }

        Effects = Add(new SceneObject { Order = 30 });
        Effects.Add(_startParticles);
        Add(new Canvas { Order = 9, Children = { _scoreText, _score10, _score30 } });
        game.OnDeactivatorGame += DeactivatorGame;
    }

    /// <summary>Three rows of holes, the middle one set between the others, far enough apart that a tap beside one misses the next.</summary>
    public static IReadOnlyList<Vector2> Places { get; } =
    [
        new(-5, 0.8f), new(0, 0.8f), new(5, 0.8f),
        new(-7.5f, -1.4f), new(-2.5f, -1.4f), new(2.5f, -1.4f), new(7.5f, -1.4f),
        new(-5, -3.6f), new(0, -3.6f), new(5, -3.6f),
    ];

    public List<Burrow> Holes { get; } = [];

    /// <summary>Where what flies out of a hole goes, over the lawn.</summary>
    public SceneObject Effects { get; }

    /// <summary>How long a pop-up stays up; the difficulty lengthens it.</summary>
    public float ShowTimeDuration { get; set; } = 2;

    public bool CanLose { get; set; } = true;

    public bool IsGameOver { get; private set; }

    /// <summary>Whether a tap counts now: not in a pause.</summary>
    public bool TakesTaps => !_game.IsGamePaused;

    public int Hearts => _hearts;

    public string ScoreText => _scoreText.Text;

    /// <summary>200 points in the first part, 990 in the last.</summary>
    public static int RequiredScore(int surahIndex) => (int)(((float)surahIndex / Constants.LevelCount * 800) + 200);

    /// <summary>Widens a camera that shows less than the lawn, so that every hole is in view.</summary>
    public static void HandleCameraSize(Camera camera)
    {
        var aspect = camera.Viewport.Size.X / camera.Viewport.Size.Y;
        if (aspect * 2 * camera.Size <= LeastViewWidth)
        {
            camera.Size = LeastViewWidth / aspect * 0.5f;
        }
    }

    public void OnTapOnAnimal(Vector2 position, int score)
    {
        ShowScorePlus(score == 10 ? _score10 : _score30, position);
        AddToScore(score);
        _game.Sound.PlaySfx(AnimalAndFruitTapSfx);
        _game.Sound.PlaySfx(DizzySfx);
    }

    public void OnTapOnFruit(Vector2 position)
    {
        _startParticles.Position = position;
        _startParticles.Emit(12);
        ShowScorePlus(_score10, position);
        AddToScore(10);
        _game.Sound.PlaySfx(AnimalAndFruitTapSfx);
    }

    public void OnTapHelmet() => _game.Sound.PlaySfx(AnimalAndFruitTapSfx);

    public void OnTapOnBomb(Vector2 position)
    {
        ShowBoomOfBomb(position);
        var camera = _game.Camera;
        camera.KillTweens(complete: true);
        camera.Shake(new Vector2(0.2f), 0.5f, vibrato: 10);
        _game.Sound.PlaySfx(BombTapSfx);
        if (CanLose && !IsGameOver)
        {
            _game.Hearts.SetFilledItemCount(--_hearts);
            if (_hearts == 0)
            {
                IsGameOver = true;
                _game.LoseGame(1.5f);
            }
        }
    }

    protected override void Start()
    {
        var profile = _game.Profile<AgeProportionalHoleState>();
        if (profile.IsSetup)
        {
            (ShowTimeDuration, CanLose) = (profile.ShowTimeDuring, profile.CanLoseGame);
        }

        var required = RequiredScore(_game.SurahId);
        _game.Score.Setup(required);
        Log.Debug($"score to win: {required}");
        _scoreText.Show(0);
        Holes.ForEach(hole => hole.IsOccupied = false);
        _game.Hearts.SetItemCount(HeartCount);
        Run(StartGame);
    }

    private async Task StartGame()
    {
        while (!IsGameOver)
        {
            await Wait.Seconds(Rng.Range(0.7f, 2));
            if (IsGameOver)
            {
                break;
            }

            var free = Holes.FindAll(hole => !hole.IsOccupied);
            if (free.Count == 0)
            {
                Log.Debug("all holes are full!");
                continue;
            }

            var hole = Rng.Pick(free);
            hole.IsOccupied = true;
            var (a, b) = (Rng.Value, Rng.Value);
            PopUp popUp = a < BombShare ? new Bomb { Controller = this }
                : b >= 0.5f ? new Animal(Rng.Pick(Animal.Faces)) { Controller = this }
                : new Fruit { Controller = this };
            hole.Hold(popUp);
            _ = Run(() => EmptyHole(hole));
        }
    }

    private async Task EmptyHole(Burrow hole)
    {
        await Wait.Seconds(ShowTimeDuration);
        hole.IsOccupied = false;
    }

    private void AddToScore(int points)
    {
        var hasJustWon = _game.Score.AddScore(points);
        if (!IsGameOver && (hasJustWon || !_game.Score.IsWin))
        {
            _game.AyahBarChange(_game.Score.Progress);
            if (hasJustWon)
            {
                _game.WinGame(1.5f);
            }
        }

        AnimateScoreText();
    }

    private void AnimateScoreText() => _scoreText.CountTo((int)_game.Score.Score);

    private void ShowScorePlus(ScoreLabel label, Vector2 position) =>
        label.ShowAt(_game.Camera.WorldToStage(position), _game.Camera.WorldToStage(new Vector2(0, 4.5f)));

    private void ShowBoomOfBomb(Vector2 position)
    {
        var boom = Effects.Add(new SpriteRenderer { Sprite = Sprites.Prop("collision"), Width = 1.4f, Position = position, Scale = Vector2.Zero });
        boom.MoveTo(position + new Vector2(0, 2), 0.6f, Ease.OutBounce);
        boom.ScaleTo(2.5f, 0.3f, Ease.OutBounce);
        boom.PunchRotation(20, 0.3f);
        boom.ScaleTo(0, 0.3f, Ease.InBounce).After(0.6f).Then(boom.Destroy);
    }

    private void DeactivatorGame() => IsGameOver = true;
}
