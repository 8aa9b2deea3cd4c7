using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>
/// The trap maze in its desert garden: it places the map, brings the walkers in once the players are counted, counts the stars
/// they gather, sends a trapped walker back to the start and ends the game for both at the goal or with the last heart.
/// </summary>
public sealed class TrapGarden : SceneObject
{
    public const float RecreateDelay = 1;

    // How much of a row's share of the view a cell takes: the rest is room for the walls, and above them for the ayah.
    private const float CellSize = 0.84f;

    // Stage pixels kept free on either side of the board.
    // The night dims the floor and the walls, but what the walkers look for shines through it.
    private const int AboveNight = 7;

    private const float StickRoom = ThumbStick.Diameter + 40;

    private static readonly Map Place = new((0x8FD3FF, 0xFFF1C9), (0xF6D58E, 0xE8B865), (0xFFF4DA, 0xFBE6BC), ("cactus", "dromedary-camel", "cactus"))
    {
        ArtPrefix = "trap-sun/sandstone",
        Skyline = "scenery/sandstone-far",
    };

    private readonly MainGameController _game;
    private readonly TrapTeam _team = new(TrapTeam.HealthCount);
    private readonly Dictionary<Players, Walker> _walkers = [];
    private readonly Dictionary<Players, ThumbStick> _sticks;
    // The count begins a finger's gap after the star in every language, and grows away from it.
    private readonly Label _counter = new() { FontSize = 40, Size = new Vector2(112, 60), X = 37, Y = 4, Align = TextAlign.Start, Flow = Flow.LeftToRight };
    private int _collectedStars;
    private bool _isTwoPlayer;

    public TrapGarden(MainGameController game)
    {
        _game = game;

        // The question of how many walk comes first; the narration that explains the maze and the bismillah wait for it.
        game.HoldStart();
        Map = new TrapMap(game.SurahId, game.AyahCount, Rng.Source);
        FitCamera(game.Camera);
        Add(new MapBackdrop(Place, game.Camera));
        Add(new WallBoard(Map.Grid, Place));
        foreach (var cell in Map.Stars)
        {
            Add(new StarTile { Position = cell.Position, Order = AboveNight });
        }

        Gate = Add(new SunGate { Position = Map.Goal.Position, Order = AboveNight });
        if (Map.Trap is { } trap)
        {
            Trap = Add(new TrapHole { Position = trap.Position, Order = AboveNight, Sound = game.Sound });
        }

        var view = game.Camera.View;
        var sky = new Vector2((view.Right + (Map.Grid.Size.X / 2)) / 2, Map.Grid.Size.Y / 4);
        var corner = (Map.Grid.Size / 2) + new Vector2(0.1f);
        var lamps = new[] { -1, 0, 1 }.SelectMany(x => new[] { -1, 1 }.Select(y => corner * new Vector2(x, y)));
        DayNight = Add(new DayNightHandler(sky, new Rect(view.Center, view.Size * 1.1f), lamps, game.Sound));
        Plane = Add(new Plane(view, game.Sound));

        _sticks = new() { [Players.Blue] = new ThumbStick(Players.Blue), [Players.Red] = new ThumbStick(Players.Red) };
        _sticks[Players.Blue].Anchor = Anchor.BottomLeft;
        _sticks[Players.Red].Anchor = Anchor.BottomRight;
        foreach (var stick in _sticks.Values)
        {
            (stick.Margin, stick.Active) = (new Insets(24, 0, 24, 24), false);
        }

        // Below the ayah card at its widest, which ends 176 px below the stage's top.
        var badge = new Image { Sprite = KitSprites.Pill(Palette.Panel), Size = new Vector2(200, 76), Anchor = Anchor.TopLeft, Margin = new Insets(28, 184, 0, 0) };
        badge.Add(new Image { Sprite = Sprites.Prop("star"), Width = 46, X = -56, Y = 4 });
        badge.Add(_counter);
        Add(new Canvas { Flow = Flow.LeftToRight, Children = { _sticks[Players.Blue], _sticks[Players.Red], badge } });
        game.Hearts.SetItemCount(_team.Hearts);
        game.OnGameLost += EndPlay;
        UpdateStarCounter();
    }

    public TrapMap Map { get; }

    public SunGate Gate { get; }

    public TrapHole? Trap { get; }

    public DayNightHandler DayNight { get; }

    public Plane Plane { get; }

    public bool IsSetUp { get; private set; }

    public bool IsTwoPlayer => _isTwoPlayer;

    public int CollectedStars => _collectedStars;

    public IReadOnlyDictionary<Players, Walker> Walkers => _walkers;

    public IReadOnlyDictionary<Players, ThumbStick> Sticks => _sticks;

    /// <summary>Brings the walkers in, one or two, and starts the sky.</summary>
    public void SetUpGame(bool isTwoPlayer)
    {
        Log.Debug($"sound: {_game.Sound.IsSoundState}");
        (_isTwoPlayer, IsSetUp) = (isTwoPlayer, true);
        _game.ReleaseStart();
        CreatePlayer(Players.Blue);
        if (isTwoPlayer)
        {
            CreatePlayer(Players.Red);
        }

        DayNight.StartDayNightChange();
        Plane.StartPlaneMove();
    }

    private static Vector2 Offset(Players who) => new(0, who == Players.Blue ? -0.2f : 0.2f);

    // The view is a quarter higher than the rows, and all that is spare lies above them, for the ayah; beside the board there
    // is room for a thumb stick on either side.
    private void FitCamera(Camera camera)
    {
        var byWidth = Stage.Height / 2 * (Map.Grid.Columns + 0.75f) / (Stage.Width - (2 * StickRoom));
        camera.Size = Math.Max(Map.Grid.Rows * 1.25f * 0.5f / CellSize, byWidth);
        camera.Y = 0.2f * camera.Size;
    }

    private void CreatePlayer(Players who)
    {
        var walker = Add(new Walker(who, Map.Grid, () => Steer(who)) { Position = Map.Start.Position + Offset(who), OnTouch = OnTouch, Sound = _game.Sound });
        _walkers[who] = walker;
        _sticks[who].Active = true;
    }

    private Vector2 Steer(Players who)
    {
        if (!_game.IsPlaying)
        {
            return Vector2.Zero;
        }

        var (first, second) = (_game.Definition.Controls.Move.Value, _game.Definition.Controls.SecondPlayer!.Move.Value);
        var keys = who == Players.Red ? second : _isTwoPlayer ? first : first != Vector2.Zero ? first : second;
        return keys != Vector2.Zero ? keys : _sticks[who].Value;
    }

    private void OnTouch(Walker walker, SceneObject thing)
    {
        switch (thing)
        {
            case StarTile { Active: true } star when !_team.IsOver:
                star.Vanish(_game.Sound, "Rocket");
                IncrementCollectedStars();
                break;
            case TrapHole trap:
                trap.Spring(walker.Position);
                OnTrapped(walker, _team.Trapped(trap.IsDieAction));
                break;
            case SunGate gate when _team.ReachGoal() == TrapTeam.Outcome.Won:
                WinGame(walker, gate);
                break;
        }
    }

    private void IncrementCollectedStars()
    {
        _collectedStars++;
        _game.AyahBarChange((float)_collectedStars / Map.Stars.Count);
        UpdateStarCounter();
        _counter.Parent?.PunchScale(0.2f, 0.35f);
    }

    private void UpdateStarCounter() => _counter.Text = Strings.CountOf(_collectedStars, Map.Stars.Count);

    private void OnTrapped(Walker walker, TrapTeam.Outcome outcome)
    {
        if (outcome == TrapTeam.Outcome.None)
        {
            return;
        }

        _walkers.Remove(walker.Who);
        walker.Stop();
        _ = walker.ScaleTo(0, 0.3f, Ease.InBack);
        Run(async () =>
        {
            await Wait.Seconds(0.3f);
            walker.Destroy();
        });
        _game.Hearts.SetFilledItemCount(_team.Hearts);
        if (outcome == TrapTeam.Outcome.Lost)
        {
            _game.LoseGame();
            return;
        }

        Run(async () =>
        {
            await Wait.Seconds(RecreateDelay);
            if (!_team.IsOver)
            {
                CreatePlayer(walker.Who);
            }
        });
    }

    private void WinGame(Walker winner, SunGate gate)
    {
        _game.Sound.PlaySfx("LevelEnd");
        winner.Stop();
        _ = winner.MoveTo(gate.Position, 0.5f, Ease.OutBack);
        gate.Add(Sparkles.Burst(1.5f));
        EndPlay();
        _game.WinGame();
    }

    private void EndPlay()
    {
        foreach (var walker in _walkers.Values)
        {
            walker.Stop();
        }

        foreach (var stick in _sticks.Values)
        {
            stick.Active = false;
        }

        DayNight.StopDayNight();
        Plane.StopPlaneMove();
    }
}
