using AyahExpress.Game.MiniGames.ActionGames.TrapSun;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Two children on one keyboard: blue on W A S D and red on the arrows take turns to walk one cell along the way to the goal.
/// Losing, blue walks into the sand pit until the hearts are gone.
/// </summary>
public sealed class TrapSunBot : GameBot
{
    private static readonly Dictionary<WallSide, Key> BlueKeys = new() { [WallSide.Left] = Key.A, [WallSide.Right] = Key.D, [WallSide.Top] = Key.W, [WallSide.Bottom] = Key.S };
    private static readonly Dictionary<WallSide, Key> RedKeys = new() { [WallSide.Left] = Key.Left, [WallSide.Right] = Key.Right, [WallSide.Top] = Key.Up, [WallSide.Bottom] = Key.Down };

    private int _turn;

    public override MiniGameNameEnum Game => MiniGameNameEnum.TrapSun;

    /// <summary>Chooses one or two walkers on the opening cards, and waits for the cards to go.</summary>
    public static void ChoosePlayers(Driver driver, bool isTwoPlayer)
    {
        var choose = driver.WaitFor<PlayerCountChoose>();
        driver.Tap(isTwoPlayer ? choose.TwoPlayerButton : choose.OnePlayerButton);
        driver.WaitUntil(() => driver.Find<PlayerCountChoose>() is null);
    }

    public override bool Move(Driver driver, MainGameController game) => Walk(driver, game, garden => garden.Map.Goal);

    public override bool Blunder(Driver driver, MainGameController game) => Walk(driver, game, garden => garden.Map.Trap ?? garden.Map.Start);

    public override bool IsMidPlay(MainGameController game) => game.Scene.Find<TrapGarden>() is { CollectedStars: > 1 };

    private bool Walk(Driver driver, MainGameController game, Func<TrapGarden, GridCell> goal)
    {
        var garden = game.Scene.Find<TrapGarden>()!;
        if (driver.Find<PlayerCountChoose>() is { } choose)
        {
            driver.Tap(choose.TwoPlayerButton);
            driver.WaitUntil(() => driver.Find<PlayerCountChoose>() is null, seconds: 5);
            return true;
        }

        var walkers = garden.Walkers.Values.OrderBy(walker => walker.Who).ToList();
        if (walkers.Count == 0)
        {
            return false;
        }

        var walker = walkers[_turn++ % walkers.Count];
        var here = garden.Map.Grid.CellAt(walker.Position);
        var route = TrapMap.FindRoute(here, goal(garden));
        var next = route.Count > 1 ? route[1] : here;
        var way = next.Position - walker.Position;
        if (way.Length() < 0.05f)
        {
            return false;
        }

        var keys = walker.Who == Players.Red ? RedKeys : BlueKeys;
        var key = keys[WallSides.SnapToNearestDirection(way)];
        driver.Hold(key);
        driver.Wait(Math.Clamp(way.Length() / Walker.MoveSpeed, 0.05f, 0.6f));
        driver.Hold(key, down: false);
        return true;
    }
}
