using AyahExpress.Engine.Physics;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Pickups;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>
/// Runs one drive: the road's speed, what comes down it, the fuel and the stars. Each star is one point, and as many points as
/// the part has ayahs win; a third bump or an empty tank loses.
/// </summary>
public sealed class CarDrivingController : SceneObject
{
    public const string CarSfx = "music_road";
    /// <summary>Where things come onto the road of the first part, just above the screen; faster roads start them higher.</summary>
    public const float SpawnY = 7;
    public const float CoinStep = 0.75f;

    private readonly MainGameController _game;
    private readonly MovingBackground _background = new();
    private readonly RoadTheme _theme;
    private readonly List<RoadObjectBehaviour> _onTheRoad = [];
    private readonly Sprite[] _cars;
    private readonly Sprite _fuel = Sprites.Art("car-driving/fuel-can");
    private readonly Sprite _star = Sprites.Prop("star");
    private readonly Sprite _coin = Sprites.Prop("coin");
    private CarLevel _level = null!;
    private RoadSpawner _spawner = null!;
    private int _carTone;

    public CarDrivingController(MainGameController game, FuelIndicator fuelIndicator)
    {
        _game = game;
        _theme = RoadTheme.For(game.SurahId);
        FuelIndicator = fuelIndicator;
        _cars = [.. _theme.CarTones.Select(RoadTheme.Car)];
        // Drawn once before the road starts, so that the first car of each colour, and its lane's sign, do not cost a frame of
        // loading in mid-drive.
        Add(new Preloader([.. _cars, _fuel, _star, _coin, LaneSign.Picture]));
        Add(_background);
        Add(new PassingClouds());
        MyCar = Add(new MyCar { HeathPanel = game.Hearts, Sound = game.Sound, Order = 3 });
        AddBehaviour(new InputControlsCarDriving(game, MyCar, this));
    }

    public MyCar MyCar { get; }

    public FuelIndicator FuelIndicator { get; }

    public CarLevel Level => _level;

    /// <summary>The road's speed in world units a second; what drives on it goes at half of it.</summary>
    public float BaseMoveSpeed { get; private set; }

    public int TotalStarMustCollect { get; private set; }

    public bool IsGameOver { get; private set; }

    public bool IsWin { get; private set; }

    public bool IsTurbo => BaseMoveSpeed > _level.DefaultSpeed;

    public void SpeedUp()
    {
        if (!IsGameOver && !_game.IsGamePaused)
        {
            SetSpeed(_level.MaxSpeed);
            MyCar.Turbo(true);
        }
    }

    public void ResetSpeedToDefault()
    {
        if (!IsGameOver && !_game.IsGamePaused)
        {
            SetSpeed(_level.DefaultSpeed);
            MyCar.Turbo(false);
        }
    }

    protected override void Start()
    {
        TotalStarMustCollect = _game.AyahCount;
        _game.Score.Setup(TotalStarMustCollect);
        var profile = _game.Profile<AgeProportionalCarDrivingState>();
        _level = CarLevel.For(_game.SurahId, (profile.MaxCarSpawnDistance, profile.MinCarSpawnDistance));
        _spawner = new RoadSpawner(_level, Rng.Source);
        Log.Debug($"distanceToSpawnStar: {_level.DistanceToSpawnStar}, distanceToSpawnCar: {_level.DistanceToSpawnCar}, " +
            $"fuelCountToSpawn: {_level.FuelCountToSpawn}, spawn2CarInSameLineChance: {_level.Spawn2CarInSameLineChance}");
        _background.SetupBackgrounds(_theme);
        MyCar.SetLinePositions(_background.Lanes);
        MyCar.CanLoseGame = profile.CanLoseGame;
        MyCar.ShowHearts();
        SetSpeed(_level.DefaultSpeed);
        _game.Sound.PlayMusic(CarSfx);

        MyCar.OnGameOver += () => OnGameEnd(false);
        MyCar.OnGetFuel += () => FuelIndicator.AddToFuel(FuelTank.CanFuel);
        MyCar.OnGetStar += GetStar;
        FuelIndicator.OnFuelRunOut += () => OnGameEnd(false);
        _game.AyahBar.OnFinishedStartNarration += () => FuelIndicator.IsBurning = true;
        FuelIndicator.OnFuelDecreased += lit => _spawner.MustSpawnFuel |= lit <= _level.FuelCountToSpawn;
        _game.OnPauseStateChanged += Pause;
        WhenDestroyed(() => _game.OnPauseStateChanged -= Pause);
    }

    protected override void Update()
    {
        if (IsGameOver)
        {
            return;
        }

        var spawns = _spawner.Advance(BaseMoveSpeed * Time.Delta);
        for (var i = 0; i < spawns.Count; i++)
        {
            Spawn(spawns[i]);
        }

        // Kept in a list of its own, since a search of the scene every frame would make garbage.
        for (var i = 0; i < _onTheRoad.Count; i++)
        {
            // Coins are picked up by their own triggers.
            if (_onTheRoad[i] is { IsTouched: false, IsDestroyed: false, ObjectType: not RoadObjectType.Coin } thing && MyCar.Overlaps(thing))
            {
                MyCar.Touch(thing);
            }
        }
    }

    protected override void OnDisable()
    {
        // As the window closes, the sound may have gone before the road.
        if (!_game.Sound.IsDestroyed)
        {
            _game.Sound.StopMusic();
        }
    }

    private void Spawn(RoadSpawn spawn)
    {
        var (sprite, width) = spawn.Type switch
        {
            RoadObjectType.Car => (_cars[_carTone++ % _cars.Length], 1.55f),
            RoadObjectType.Fuel => (_fuel, 1.1f),
            RoadObjectType.Star => (_star, 1.1f),
            _ => (_coin, 0.65f),
        };
        var thing = Add(new RoadObjectBehaviour
        {
            ObjectType = spawn.Type,
            Road = this,
            Sprite = sprite,
            Width = width,
            Position = new Vector2(_background.Lanes.Positions[spawn.Lane], _level.SpawnY + (spawn.Step * CoinStep)),
            Order = spawn.Type == RoadObjectType.Car ? 2 : 1,
        });
        if (spawn.Type == RoadObjectType.Car)
        {
            thing.Sign = Add(new LaneSign { Car = thing, X = thing.X });
        }

        _onTheRoad.Add(thing);
        thing.WhenDestroyed(() => _onTheRoad.Remove(thing));
        if (spawn.Type == RoadObjectType.Coin)
        {
            thing.AddBehaviour(new CircleCollider { Radius = thing.HitSize.X / 2, IsTrigger = true });
            thing.AddBehaviour(RotatingCoin.Animator(_game.Sound));
            thing.AddBehaviour(new RotatingCoin());
        }
        else if (spawn.Type is RoadObjectType.Star or RoadObjectType.Fuel)
        {
            thing.AddBehaviour(new Core.Scenery.Sway { Degrees = 8, Period = 1.4f });
        }
    }

    private void GetStar()
    {
        if (IsGameOver)
        {
            return;
        }

        var hasJustWon = _game.Score.AddScore(1);
        _game.AyahBarChange(_game.Score.Progress);
        if (hasJustWon)
        {
            OnGameEnd(true);
        }
    }

    private void OnGameEnd(bool win)
    {
        if (IsGameOver)
        {
            return;
        }

        (IsGameOver, IsWin, FuelIndicator.IsGameOver) = (true, win, true);
        SetSpeed(0);
        MyCar.GameOver(win);
        _game.Sound.StopMusic();
        if (win)
        {
            _game.WinGame();
        }
        else
        {
            _game.LoseGame();
        }
    }

    private void Pause(bool paused)
    {
        if (IsGameOver)
        {
            return;
        }

        if (paused)
        {
            _game.Sound.StopMusic();
            SetSpeed(0);
        }
        else
        {
            _game.Sound.PlayMusic(CarSfx);
            SetSpeed(_level.DefaultSpeed);
            MyCar.Turbo(false);
        }
    }

    private void SetSpeed(float speed) => (BaseMoveSpeed, _background.MoveSpeed) = (speed, speed);
}
