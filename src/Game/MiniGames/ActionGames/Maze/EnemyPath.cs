using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A straight corridor for one enemy, who sets out from its first cell.</summary>
public sealed record EnemyPath(IReadOnlyList<GridCell> PathCells, WallSide Direction)
{
    private const int MinimumLength = 3;
    private const int MaximumSharedCells = 2;

    /// <summary>The corridors that are long enough, overlap little and never lead to where the player starts.</summary>
    public static List<EnemyPath> FindAll(WallGrid grid)
    {
        var paths = new List<EnemyPath>();
        foreach (var cell in grid.Cells.Except([grid.StartCell, grid.DestinationCell]))
        {
            foreach (var side in WallSides.All)
            {
                var corridor = cell.Corridor(side).ToList();
                if (corridor.Count >= MinimumLength
                    && !cell.Sees(grid.StartCell, side)
                    && !cell.Sees(grid.StartCell, side.Opposite())
                    && paths.TrueForAll(path => path.PathCells.Intersect(corridor).Count() <= MaximumSharedCells))
                {
                    paths.Add(new EnemyPath(corridor, side));
                }
            }
        }

        return paths;
    }
}
