using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>
/// A fresh trap maze for a surah part: one way only from the start in the lower left to the goal in the upper right, the stars
/// along it, and a trap at the mouth of a side way, where a walker who takes the wrong turn steps in. Later parts are larger.
/// </summary>
public sealed class TrapMap
{
    private static readonly (int Rows, int Columns)[] Sizes = [(4, 8), (6, 8), (6, 10), (6, 12), (8, 12)];

    public TrapMap(int levelIndex, int starCount, Random random)
    {
        var size = Math.Min(levelIndex * Sizes.Length / Constants.LevelCount, Sizes.Length - 1);
        for (var tries = 1; ; tries++)
        {
            var (rows, columns) = Sizes[size];
            Grid = new WallGrid(rows, columns, random, hasRoom: false);
            Route = FindRoute(Start, Goal);

            // A way too short for its stars is drawn again, and after a few tries on a larger map.
            if (Route.Count - 2 >= starCount)
            {
                break;
            }

            size = tries % 4 == 0 ? Math.Min(size + 1, Sizes.Length - 1) : size;
        }

        StarTiles = [.. Route.Skip(1).SkipLast(1)];
        Stars = [.. StarSpacing.Kept(StarTiles.Count, starCount).Select(index => StarTiles[index])];
        var onRoute = Route.ToHashSet();
        var mouths = Route.Skip(1)
            .SelectMany(cell => Enum.GetValues<WallSide>().Select(cell.Beyond))
            .OfType<GridCell>()
            .Where(cell => !onRoute.Contains(cell))
            .Distinct()
            .ToList();
        Trap = mouths.Count > 0 ? mouths[random.Next(mouths.Count)] : null;
    }

    public WallGrid Grid { get; }

    public GridCell Start => Grid[1, 1];

    public GridCell Goal => Grid[Grid.Columns, Grid.Rows];

    /// <summary>The only way from the start to the goal, both included.</summary>
    public IReadOnlyList<GridCell> Route { get; }

    /// <summary>The cells that may hold a star, in the order they are walked: the way without its two ends.</summary>
    public IReadOnlyList<GridCell> StarTiles { get; }

    public IReadOnlyList<GridCell> Stars { get; }

    /// <summary>Off the way, so that the way can always be walked; null only in a maze without a side way.</summary>
    public GridCell? Trap { get; }

    /// <summary>The cells from one to the other, both included, by the openings between them; empty if there is no way.</summary>
    public static List<GridCell> FindRoute(GridCell from, GridCell to)
    {
        var cameFrom = new Dictionary<GridCell, GridCell> { [from] = from };
        var waiting = new Queue<GridCell>([from]);
        while (waiting.TryDequeue(out var cell) && cell != to)
        {
            foreach (var next in Enum.GetValues<WallSide>().Select(cell.Beyond).OfType<GridCell>().Where(next => cameFrom.TryAdd(next, cell)))
            {
                waiting.Enqueue(next);
            }
        }

        if (!cameFrom.ContainsKey(to))
        {
            return [];
        }

        var route = new List<GridCell> { to };
        while (route[^1] != from)
        {
            route.Add(cameFrom[route[^1]]);
        }

        route.Reverse();
        return route;
    }
}
