using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>Builds a level in the scene, sends its enemies in and opens the door when every target is collected.</summary>
public sealed class Maze : SceneObject
{
    public const int MaxEnemy1 = 14;
    public const int MaxEnemy2 = 8;

    private const float EachSpawnDelay = 1;

    private readonly MainGameController _game;
    private readonly MazeLevel _level;
    private int _collectedTargetCount;

    public Maze(MainGameController game)
    {
        var (profile, map, player) = (game.Profile<AgeProportionalMazeState>(), Map.For(game.SurahId), Player.For(game.SurahId));
        _game = game;
        _level = new MazeLevel(game.SurahId, game.AyahCount, profile.MaxEnemy1, profile.MaxEnemy2, Rng.Source);
        FitCamera(game.Camera);
        Add(new MazeBackdrop(map, game.Camera));
        Add(new MazeBoard(Grid, map));
        Add(new Preloader(Enemy.Look(isFast: false), Enemy.Look(isFast: true), Projectile.Look));
        Door = Add(new ExitDoor { Position = Grid.DestinationCell.Position });
        foreach (var cell in _level.Boxes)
        {
            Add(new MysteryBox { Position = cell.Position, HeartChance = _level.HeartDropChance });
        }

        foreach (var cell in _level.Targets)
        {
            Add(new Target(Sprites.Prop(player.Treat)) { Position = cell.Position });
        }

        Animal = Add(new PlayerMovement(game, Grid, Sprites.Prop(player.Animal)) { OnTargetPickup = OnPlayerTargetCollision });
    }

    public MazeGrid Grid => _level.Grid;

    public PlayerMovement Animal { get; }

    public ExitDoor Door { get; }

    protected override void Start() => Run(async () =>
    {
        await SendIn(_level.SlowEnemies, isFast: false);
        await SendIn(_level.FastEnemies, isFast: true);
    });

    // The maze fills what the ayah leaves free, short of a strip of scenery on either side.
    private void FitCamera(Camera camera)
    {
        var room = MainGameController.PlayArea with { Size = MainGameController.PlayArea.Size with { X = 13.4f } };
        var fits = room.Size / (Grid.Size + new Vector2(MazeBoard.WallThickness));
        var zoom = Math.Min(fits.X, fits.Y);
        (camera.Size, camera.Position) = (camera.Size / zoom, -room.Center / zoom);
    }

    private async Task SendIn(IEnumerable<EnemyPath> paths, bool isFast)
    {
        foreach (var path in paths.TakeWhile(_ => !_game.IsOver))
        {
            Add(new Enemy(_game, Grid, path, isFast));
            await Wait.Seconds(EachSpawnDelay + Rng.Range(0, 0.1f));
        }
    }

    private void OnPlayerTargetCollision()
    {
        _game.AyehBarChange((float)++_collectedTargetCount / _level.Targets.Count);
        if (_collectedTargetCount == _level.Targets.Count)
        {
            Door.Open();
        }
    }
}
