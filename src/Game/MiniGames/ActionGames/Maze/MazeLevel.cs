using AyahExpress.Game.Core.Collections;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A fresh maze for a surah part, and where everything in it goes. Later parts are larger and busier.</summary>
public sealed class MazeLevel
{
    private const int MaxBox = 10;
    private const int TargetSpacing = 3;

    private readonly Random _random;

    public MazeLevel(int levelIndex, int targetCount, int maxEnemy1, int maxEnemy2, Random random)
    {
        _random = random;
        var (rows, columns) = Sizes[Math.Min(levelIndex / (Constants.LevelCount / Sizes.Count), Sizes.Count - 1)];
        var progress = (float)levelIndex / Constants.LevelCount;
        var slowEnemies = DrawCount(progress, least: 2, maxEnemy1);
        var fastEnemies = levelIndex < 3 ? 0 : DrawCount(progress, least: 0, maxEnemy2);
        var boxes = levelIndex < 2 ? 0 : DrawCount(progress, least: 0, MaxBox);
        HeartDropChance = 70 - 60 * progress;
        Grid = new WallGrid(rows, columns, random);

        var free = Grid.Cells.Except([Grid.StartCell, Grid.DestinationCell]).Shuffled(random);
        Targets = SpreadTargets(free, targetCount);
        Boxes = [.. free.Except(Targets).Take(boxes)];

        // A path takes one enemy, and enemies for whom none is left stay away.
        var paths = EnemyPath.FindAll(Grid).Shuffled(random);
        SlowEnemies = [.. paths.Take(slowEnemies)];
        FastEnemies = [.. paths.Skip(slowEnemies).Take(fastEnemies)];
    }

    public WallGrid Grid { get; }

    public IReadOnlyList<GridCell> Targets { get; }

    public IReadOnlyList<GridCell> Boxes { get; }

    public IReadOnlyList<EnemyPath> SlowEnemies { get; }

    public IReadOnlyList<EnemyPath> FastEnemies { get; }

    /// <summary>In percent.</summary>
    public float HeartDropChance { get; }

    private static IReadOnlyList<(int Rows, int Columns)> Sizes { get; } = [(4, 8), (6, 8), (6, 10), (6, 12), (8, 10), (8, 12), (8, 14)];

    private int DrawCount(float progress, int least, int most) =>
        (int)Math.Min(most, Math.Max(least, progress * most + float.Lerp(-1, 2, _random.NextSingle())));

    // Apart from the start and from each other while there is room, so that each ayah has a little walk of its own.
    private List<GridCell> SpreadTargets(GridCell[] free, int count)
    {
        var targets = new List<GridCell>();
        while (targets.Count < count)
        {
            targets.Add(free.MaxBy(cell => Math.Min(TargetSpacing, targets.Append(Grid.StartCell).Min(cell.DistanceTo)))!);
        }

        return targets;
    }
}
