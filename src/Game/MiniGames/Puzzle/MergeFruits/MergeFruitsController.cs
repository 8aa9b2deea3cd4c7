using AyahExpress.Engine.Physics;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Records;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>Runs one box of fruit: the child slides the held fruit along the top and lets go; two of a kind that touch grow into one.</summary>
public sealed class MergeFruitsController : SceneObject
{
    public const float Floor = -4.55f;
    public const float TopLine = 1f;
    public const float NextFruitDelay = 0.5f;

    private const float GrowSeconds = 0.25f;

    /// <summary>
    /// The steps of the physics in each fixed step. A fruit's springs are too stiff for one step of 0.02 s: in it a heap of more
    /// than twenty trembles for ever and never sleeps, and the small bodies of falling rings slip into each other's rings and
    /// buzz there. In two half steps a heap comes to rest and sleeps, and a single fruit falls, squashes and settles as it did.
    /// </summary>
    private const int Substeps = 2;

    private readonly MainGameController _game;
    private readonly RecordScore _score;
    private readonly DashedLine _line;
    private readonly SceneObject _fruits;
    private readonly SceneObject _rings;
    private readonly Particles _particle;
    private readonly List<JellyShape> _inBox = [];
    private bool _touching;

    public MergeFruitsController(MainGameController game, Random random)
    {
        _game = game;
        Random = random;
        _fruits = Add(new SceneObject { Name = "Fruits", Order = 3 });
        _rings = Add(new SceneObject { Name = "Rings" });
        _line = Add(new DashedLine { Below = TopBelow, Order = 2, Active = false });
        _particle = Add(new Particles
        {
            Sprites = [Sprites.Prop("sparkles"), Sprites.Prop("star")],
            Speed = (2, 4),
            Size = (0.5f, 0.9f),
            Spin = (-200, 200),
            EndScale = 0.2f,
            Order = 6,
        });
        _score = Add(new RecordScore());
    }

    public static Vector2 InitialPosition => new(0, 1.95f);

    public Random Random { get; }

    /// <summary>The fruit that hangs at the top, waiting to be dropped.</summary>
    public JellyShape? CurrentFruit { get; private set; }

    public bool IsGameOver { get; private set; }

    public bool IsWin { get; private set; }

    public bool IsPaused { get; private set; }

    public int ScoreToWin { get; private set; }

    /// <summary>The fruits in the box, held one left out.</summary>
    public IReadOnlyList<JellyShape> Fruits => _inBox;

    /// <summary>The height at which something dropped at this point would first touch a fruit, or the floor.</summary>
    public float TopBelow(Vector2 point)
    {
        var top = Floor;
        foreach (var fruit in _inBox)
        {
            var gap = Math.Abs(fruit.WorldPosition.X - point.X);
            if (gap < fruit.Radius && fruit.WorldPosition.Y < point.Y)
            {
                top = Math.Max(top, fruit.WorldPosition.Y + MathF.Sqrt((fruit.Radius * fruit.Radius) - (gap * gap)));
            }
        }

        return top;
    }

    /// <summary>Puts a released fruit into the box, as though it had been dropped there.</summary>
    public JellyShape Place(FruitData data, Vector2 place)
    {
        var fruit = Spawn(data, place);
        fruit.SetupSoftBody();
        fruit.IsReleased = true;
        _inBox.Add(fruit);
        return fruit;
    }

    public void AddMergedFruit(FruitData data, Vector2 position)
    {
        if (IsGameOver || MergeRules.Next(data.FruitType) is not { } next)
        {
            return;
        }

        AddScore(MergeRules.Points(next));
        var entry = FruitsData.Of(next);

        // Inside the box, or its ring would be built through a wall or the floor and hold it there.
        var limit = MergeRules.DropLimit(entry.Size);
        var place = new Vector2(Math.Clamp(position.X, -limit, limit), Math.Max(position.Y + 0.5f, Floor + (entry.Size / 2)));
        var fruit = Spawn(entry, place);
        fruit.IsReleased = true;
        _inBox.Add(fruit);
        fruit.AddTrigger();
        fruit.Scale = Vector2.Zero;
        fruit.ScaleTo(1, GrowSeconds, Ease.OutBack).Then(fruit.SetupSoftBody);
        _particle.Position = place;
        _particle.Scale = new Vector2(0.25f * entry.Size * 4);
        _particle.Emit(10);
    }

    public void LoseGame()
    {
        if (IsGameOver)
        {
            return;
        }

        IsGameOver = true;
        CurrentFruit?.Destroy();
        CurrentFruit = null;
        _line.Active = false;
        _game.Sound.PlaySfx("GameOver");
        _game.LoseGame();
    }

    protected override void Awake()
    {
        var physics = PhysicsWorld.Current;
        physics.Substeps = Substeps;
        WhenDestroyed(() => physics.Substeps = 1);
        _game.OnPauseStateChanged += paused => IsPaused = paused;
        _game.OnDeactivatorGame += DeactivatorGame;
        _game.OnGameLost += () => IsGameOver = true;
    }

    protected override void Start()
    {
        ScoreToWin = MergeRules.Target(_game.SurahId);
        _game.Score.Setup(ScoreToWin);
        Run(() => AddNewFruit(0));
    }

    protected override void Update() => HandlingFallingObjectPosition();

    private void HandlingFallingObjectPosition()
    {
        if (IsGameOver || IsPaused || CurrentFruit is null || !_game.IsPlaying)
        {
            return;
        }

        if (_game.Pointer.WasPressed)
        {
            _touching = true;
        }
        else if (_game.Pointer.WasReleased && _touching)
        {
            _touching = false;
            UpdateCurrentFruitPosition();
            FallTheFruit();
        }
        else if (_touching)
        {
            UpdateCurrentFruitPosition();
        }
    }

    private void UpdateCurrentFruitPosition()
    {
        var fruit = CurrentFruit!;
        var limit = MergeRules.DropLimit(fruit.FruitData.Size);
        var x = Math.Clamp(_game.Pointer.World.X, -limit, limit);
        fruit.WorldPosition = fruit.WorldPosition with { X = x };
        _line.UpdateHorizontalPosition(x);
    }

    private void FallTheFruit()
    {
        var fruit = CurrentFruit!;
        _game.Sound.PlaySfx("whoosh");
        fruit.SetupSoftBody();
        fruit.IsReleased = true;
        _inBox.Add(fruit);
        CurrentFruit = null;
        _line.Active = false;
        Run(() => AddNewFruit(NextFruitDelay));
    }

    private async Task AddNewFruit(float delay)
    {
        await Wait.Seconds(delay);

        // Nothing more comes once the box is closed, by a loss or by the end after a win.
        if (IsGameOver)
        {
            return;
        }

        var entry = FruitsData.Fruits[Random.Next(FruitsData.Droppable)];
        CurrentFruit = Spawn(entry, InitialPosition);
        _ = CurrentFruit.PunchScale(0.2f, 0.3f);
        _line.Active = true;
        _line.SetStartPoint(InitialPosition - new Vector2(0, 0.6f * entry.Size), entry.Color);
    }

    private JellyShape Spawn(FruitData entry, Vector2 place)
    {
        var fruit = _fruits.Add(new JellyShape(entry, _rings) { Position = place });
        fruit.Merging += (one, other, point) =>
        {
            one.Destroy();
            other.Destroy();
            AddMergedFruit(one.FruitData, point);
        };
        fruit.TouchedTop += LoseGame;
        fruit.WhenDestroyed(() => _inBox.Remove(fruit));
        return fruit;
    }

    private void AddScore(int points)
    {
        if (IsGameOver)
        {
            return;
        }

        _game.Sound.PlaySfx("pop");
        var wonNow = _game.Score.AddScore(points);
        IsWin = _game.Score.IsWin;
        _score.Show((int)_game.Score.Score);
        if (wonNow || !IsWin)
        {
            _game.AyahBarChange(_game.Score.Progress);
        }

        if (wonNow)
        {
            _game.WinGame();
        }
    }

    private void DeactivatorGame() => IsGameOver = true;
}
