/*
 * Checks the generated maze levels without running the game. Seeded random numbers make each level
 * repeatable, so a failure can be traced to its seed. The tests look at what can be reached, how
 * the grid grows with the part, and how many enemies a level can hold.
 */
using AyahExpress.Game.MiniGames.ActionGames.Maze;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Grids;
using AyahExpress.Playtest.Bots;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class MazeLevelTests
{
    [Fact]
    public void A_thousand_seeded_mazes_can_be_solved()
    {
        for (var seed = 0; seed < 1000; seed++)
        {
            // Runs from 3 to 12 targets as the seed rises; seed 25, for example, gives 3 + 5 = 8.
            var targets = 3 + seed % 10;
            var level = new MazeLevel(seed % Constants.LevelCount, targets, Maze.MaxEnemy1, Maze.MaxEnemy2, new Random(seed));
            var grid = level.Grid;
            GridCell[] places = [grid.StartCell, grid.DestinationCell, .. level.Targets, .. level.Boxes];
            EnemyPath[] paths = [.. level.SlowEnemies, .. level.FastEnemies];

            Assert.Equal(targets, level.Targets.Count);
            Assert.Distinct(places);
            // The start is among the places too, so its route to itself must hold at least that
            // one cell.
            Assert.All(places, place => Assert.NotEmpty(MazeBot.Route(grid.StartCell, cell => cell == place)));
            Assert.Distinct(paths);
            Assert.All(paths, path => Assert.DoesNotContain(grid.StartCell, path.PathCells));
        }
    }

    [Theory]
    [InlineData(0, 4, 8)]
    [InlineData(11, 4, 8)]
    [InlineData(12, 6, 8)]
    [InlineData(71, 8, 12)]
    [InlineData(87, 8, 14)]
    public void Later_parts_are_larger(int part, int rows, int columns) =>
        Assert.Equal(new Vector2(columns, rows), new MazeLevel(part, 3, 0, 0, new Random(1)).Grid.Size);

    [Fact]
    public void Enemies_without_a_path_stay_away()
    {
        // Asks for far more enemies than there are paths. The slow and fast ones together must
        // then number exactly the paths that FindAll finds, which is the real upper limit.
        var level = new MazeLevel(87, 3, maxEnemy1: 500, maxEnemy2: 500, new Random(1));

        Assert.Equal(EnemyPath.FindAll(level.Grid).Count, level.SlowEnemies.Count + level.FastEnemies.Count);
    }
}
