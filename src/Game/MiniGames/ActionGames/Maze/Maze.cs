using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>Builds a level in the scene, sends its enemies in and opens the door when every target is collected.</summary>
public sealed class Maze : SceneObject
{
    public const int MaxEnemy1 = 14;
    public const int MaxEnemy2 = 8;

    private const float EachSpawnDelay = 1;

    // How much of a row's share of the view a cell takes: the rest is room for the outer walls. With cells of a whole share the
    // bottom wall lies on the screen's edge and the top row slides under the ayah card, which nothing may cover; the cells are a
    // fifth smaller for it, and the largest maze still gives each of them about 60 px of a 720 px stage.
    private const float CellSize = 0.84f;

    private readonly MainGameController _game;
    private readonly MazeLevel _level;
    private int _collectedTargetCount;

    public Maze(MainGameController game)
    {
        var (profile, map, player) = (game.Profile<AgeProportionalMazeState>(), MazeMaps.For(game.SurahId), Player.For(game.SurahId));
        _game = game;
        game.Preview = MazeGame.PreviewOf(player);
        _level = new MazeLevel(game.SurahId, game.AyahCount, profile.MaxEnemy1, profile.MaxEnemy2, Rng.Source);
        FitCamera(game.Camera);
        Add(new MapBackdrop(map, game.Camera));
        Add(new WallBoard(Grid, map));
        Add(new Preloader(
            Enemy.Look(isFast: false), Enemy.Look(isFast: true), Projectile.Look, Sprites.Art("maze/door-open"), Sprites.Art("minigame/heart"), Sprites.Art("maze/arrow")));
        Door = Add(new ExitDoor { Position = Grid.DestinationCell.Position, Sound = game.Sound });
        foreach (var cell in _level.Boxes)
        {
            Add(new MysteryBox { Position = cell.Position, HeartChance = _level.HeartDropChance, Sound = game.Sound });
        }

        foreach (var cell in _level.Targets)
        {
            Add(new Target(Sprites.Prop(player.Treat)) { Position = cell.Position });
        }

        Animal = Add(new PlayerMovement(game, Grid, Sprites.Prop(player.Animal)) { OnTargetPickup = OnPlayerTargetCollision });
    }

    public WallGrid Grid => _level.Grid;

    public PlayerMovement Animal { get; }

    public ExitDoor Door { get; }

    protected override void Start() => Run(async () =>
    {
        await SendIn(_level.SlowEnemies, isFast: false);
        await SendIn(_level.FastEnemies, isFast: true);
    });

    // The view is a quarter higher than the rows, and all that is spare lies above them, for the ayah.
    private void FitCamera(Camera camera)
    {
        camera.Size = Grid.Rows * 1.25f * 0.5f / CellSize;
        camera.Y = 0.2f * camera.Size;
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
        _game.AyahBarChange((float)++_collectedTargetCount / _level.Targets.Count);
        if (_collectedTargetCount == _level.Targets.Count)
        {
            Door.Open();
        }
    }
}
