using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// Runs one run: lays the ground, starts the runner after a short wait, fills a star of the ayah bar from every few shares and
/// ends the run with the last star or with the last heart.
/// </summary>
public sealed class RunningManager : SceneObject
{
    public const int HeartNumber = 3;

    /// <summary>Where the top of the ground lies in the world.</summary>
    public const float GroundLevel = -3.1f;

    /// <summary>
    /// How far the top of the ground stands below the middle of the view: high enough that the on-screen buttons lie on the earth
    /// under it, and nothing is drawn over the ground ahead or what comes along it.
    /// </summary>
    public const float GroundBelowMiddle = 2;

    public const float StartDelay = 3;

    private const int MagazineSize = 3;

    private readonly MainGameController _game;
    private readonly GroundSpawner _groundSpawner;
    private readonly RunnerCameraFollow _camera;
    private int _starTaken;

    public RunningManager(MainGameController game)
    {
        _game = game;
        AyahNumber = game.AyahBar.StarCount;
        Add(new RunnerBackdrop(game.Camera, game.SurahId));
        var track = Add(new SceneObject { Y = GroundLevel });
        _groundSpawner = track.Add(new GroundSpawner(AyahNumber, game.Sound));
        Players =
        [
            new SpriteRenderer { Sprite = Sprites.Prop("rabbit"), Width = 1.5f, Pivot = new Vector2(0, -1), Name = "Rabbit" },
            new SpriteRenderer { Sprite = Sprites.Prop("person-running"), Width = 1.5f, Pivot = new Vector2(0, -1), Name = "Runner" },
        ];
        Player = track.Add(new PlayerController(this, Players, game.Sound) { X = 1.5f });
        _camera = game.Camera.AddBehaviour(new RunnerCameraFollow { Offset = new Vector2(4.5f, GroundBelowMiddle) });
        Controls = Add(new Canvas { Order = 10 });
        Pad = Controls.Add(new RunnerPad(game, this));
        BulletIcons = Pad.BulletIcons(MagazineSize);
        AddBehaviour(new InputControlsRunner(game, this));
        AddBehaviour(new SwipeController(game, this));
        game.OnPauseStateChanged += paused => Controls.Active = !paused;
        game.OnGameLost += () => Controls.Active = false;
    }

    /// <summary>The ayah sections of the part, which is also the number of stars that wins.</summary>
    public int AyahNumber { get; }

    public IReadOnlyList<SpriteRenderer> Players { get; }

    public PlayerController Player { get; }

    public RunnerPad Pad { get; }

    public Canvas Controls { get; }

    public List<Widget> BulletIcons { get; }

    /// <summary>Whether the run may not be played: before the start delay ends, after a win or a game over.</summary>
    public bool EndGame { get; private set; } = true;

    public int StarTaken => _starTaken;

    public bool HasWon => _starTaken >= AyahNumber;

    public RunnerTrack Track => _groundSpawner.Track;

    public IReadOnlyList<TrackThing> Things => _groundSpawner.Things;

    public bool IsGroundAt(float x, float halfWidth) => _groundSpawner.IsGroundAt(x, halfWidth);

    /// <summary>Chooses one of the bodies and starts the run with it.</summary>
    public void SetPlayerInt(int playerIndex)
    {
        var chosen = Players[playerIndex];
        _camera.Player = Player;
        foreach (var body in Players)
        {
            body.Active = body == chosen;
        }

        Player.StartThis();
        _groundSpawner.StartThis(Rng.Source);
        _camera.SetThis();
        Run(StartGame);
    }

    public void AyahBarChange(float distanceTraveledPercentage) => _game.AyahBarChange(distanceTraveledPercentage / AyahNumber);

    public void AddStar()
    {
        if (++_starTaken == AyahNumber)
        {
            WinGame();
        }
    }

    public void HeartUI(int heartNumber) => _game.Hearts.SetFilledItemCount(heartNumber);

    public void JumpBtn()
    {
        if (!EndGame)
        {
            Player.Jump();
        }
    }

    public void DownBtn()
    {
        if (!EndGame)
        {
            Player.Down();
        }
    }

    public void GameOver()
    {
        if (EndGame && !_game.IsPlaying)
        {
            return;
        }

        EndGame = true;
        Player.Idle();
        _game.LoseGame(0.6f);
    }

    protected override void Start()
    {
        _game.Hearts.SetItemCount(HeartNumber);
        SetPlayerInt(1);
    }

    private async Task StartGame()
    {
        Player.Idle();
        await Wait.Seconds(StartDelay);
        if (_game.IsPlaying)
        {
            EndGame = false;
        }
    }

    private void WinGame()
    {
        Player.Idle();
        EndGame = true;
        FindAll<SpaceShipController>().ForEach(ship => ship.Active = false);
        WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
        Pad.Active = false;
        _game.WinGame(MainGameController.EndDelay);
        Run(async () =>
        {
            Player.Jump();
            await Wait.Seconds(1);
            Player.Add(Framework.Sparkles.Burst(1.4f)).Y = 0.8f;
        });
    }
}
