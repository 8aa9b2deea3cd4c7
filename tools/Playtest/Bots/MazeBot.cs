using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.ActionGames.Maze;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Leads the animal by clicking a little ahead of it, and waits at a corner while an enemy is about to cross.</summary>
public sealed class MazeBot : GameBot
{
    // An enemy in a short corridor is never far from its corner.
    private const int MostWaits = 8;

    // Long enough for a late tap to reach the cards and for them to go.
    private const float CardsSeconds = 3;

    private int _waits;

    public override MiniGameNameEnum Game => MiniGameNameEnum.Maze;

    /// <summary>The cells from one to the nearest that is wanted, both included; empty if there is no way.</summary>
    public static List<GridCell> Route(GridCell from, Func<GridCell, bool> isWanted)
    {
        var (routes, seen) = (new Queue<List<GridCell>>([[from]]), new HashSet<GridCell> { from });
        while (routes.TryDequeue(out var route))
        {
            if (isWanted(route[^1]))
            {
                return route;
            }

            foreach (var next in Enum.GetValues<WallSide>().Select(route[^1].Beyond).OfType<GridCell>().Where(seen.Add))
            {
                routes.Enqueue([.. route, next]);
            }
        }

        return [];
    }

    /// <summary>Touches one of the cards with which a maze opens, and waits for them to go.</summary>
    public static void PassCards(Driver driver)
    {
        driver.Tap<KitButton>(IsReadyCard);
        driver.WaitUntil(() => driver.Find<CharacterChoose>() is null);
    }

    public override bool Move(Driver driver, MainGameController game)
    {
        // A tap that lands beside the cards leaves them there, to be tapped again.
        if (driver.Find<CharacterChoose>() is not null)
        {
            driver.Tap<KitButton>(IsReadyCard);
            for (var left = CardsSeconds; left > 0 && driver.Find<CharacterChoose>() is not null; left -= Driver.FrameSeconds)
            {
                driver.Step();
            }

            return true;
        }

        var maze = game.Scene.Find<Maze>()!;
        var route = RouteTo(maze, maze.Door.IsOpen ? [maze.Door] : maze.FindAll<Target>());
        var enemies = _waits < MostWaits ? maze.FindAll<Enemy>() : [];
        var steps = route.Zip(route.Skip(1)).Take(2).TakeWhile(step => !enemies.Exists(enemy => Threatens(maze, enemy, step))).Count();
        _waits = steps == 0 ? _waits + 1 : 0;
        driver.TapAt(game.Camera.WorldToStage(route[steps].Position));
        return true;
    }

    // By keys, since an animal that is led would blow the enemy away.
    public override bool Blunder(Driver driver, MainGameController game)
    {
        var maze = game.Scene.Find<Maze>()!;
        if (RouteTo(maze, maze.FindAll<Enemy>()) is not [var here, var next, ..])
        {
            return false;
        }

        var key = next.Column == here.Column ? next.Row > here.Row ? Key.Up : Key.Down : next.Column > here.Column ? Key.Right : Key.Left;
        driver.Hold(key);
        driver.Wait(0.25f);
        driver.Hold(key, down: false);
        return true;
    }

    private static bool IsReadyCard(KitButton card) => card.FindInParents<CharacterChoose>() is not null && card.Scale.X >= 1;

    private static List<GridCell> RouteTo(Maze maze, IEnumerable<GridThing> things) =>
        Route(maze.Grid.CellAt(maze.Animal.Position), things.Select(thing => maze.Grid.CellAt(thing.Position)).ToHashSet().Contains);

    // An enemy in line with the step is no threat: a bubble meets it first.
    private static bool Threatens(Maze maze, Enemy enemy, (GridCell From, GridCell To) step)
    {
        var (from, to) = step;
        var (heading, away) = (enemy.MoveDirection.Direction(), to.Position - enemy.Position);
        var isCrossing = Vector2.Dot(heading, to.Position - from.Position) == 0;
        var line = to.Corridor(enemy.MoveDirection).Concat(to.Corridor(enemy.MoveDirection.Opposite()));
        var wariness = Vector2.Dot(heading, away) > 0 ? 1.5f : 0.6f;
        return isCrossing && line.Contains(maze.Grid.CellAt(enemy.Position)) && away.Length() < wariness;
    }
}
