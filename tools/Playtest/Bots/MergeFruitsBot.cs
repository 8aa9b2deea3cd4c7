using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.MergeFruits;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Drops each fruit onto one of its own kind that lies on top of the heap, or else where the heap is lowest.</summary>
public sealed class MergeFruitsBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.MergeFruits;

    public override bool Move(Driver driver, MainGameController game) => Drop(driver, game, Aim);

    // Away from fruit of its own kind and low, where it comes to rest without rolling into one, so that little merges and the box fills up.
    public override bool Blunder(Driver driver, MainGameController game) => Drop(driver, game, (box, held) =>
        Landings(box, held).MaxBy(landing => box.Fruits
            .Where(fruit => fruit.FruitData.FruitType == held.FruitData.FruitType)
            .Select(fruit => Vector2.Distance(fruit.WorldPosition, landing) - fruit.Radius - held.Radius)
            .DefaultIfEmpty(20)
            .Min() - (0.3f * landing.Y)).X);

    private static float Above => MergeFruitsController.TopLine + 5;

    /// <summary>Where to let go of the held fruit.</summary>
    /// <remarks>Where it would come to lie against one of its own kind, as low as can be; else where the heap is lowest, beside the kind
    /// that it grows into, with small fruit kept to the right and big ones to the left.</remarks>
    public static float Aim(MergeFruitsController box, JellyShape held)
    {
        var lean = (held.FruitData.FruitType - FruitType.Strawberry) * -0.05f;
        return Landings(box, held).MaxBy(landing =>
        {
            var touched = box.Fruits.Where(fruit => Vector2.Distance(fruit.WorldPosition, landing) < fruit.Radius + held.Radius + 0.1f).ToList();
            var twin = touched.Exists(fruit => fruit.FruitData.FruitType == held.FruitData.FruitType);
            var kin = touched.Count(fruit => fruit.FruitData.FruitType == held.FruitData.FruitType + 1);
            return (twin ? 20 : 0) + (0.5f * kin) - landing.Y - (lean * landing.X);
        }).X;
    }

    // Where the held fruit would first come to lie if it were let go at each of a row of places along the top.
    private static List<Vector2> Landings(MergeFruitsController box, JellyShape held)
    {
        var limit = MergeRules.DropLimit(held.FruitData.Size);
        return [.. Enumerable.Range(0, 41).Select(i => float.Lerp(-limit, limit, i / 40f))
            .Select(x => new Vector2(x, box.TopBelow(new Vector2(x, Above)) + held.Radius))];
    }

    private static bool Drop(Driver driver, MainGameController game, Func<MergeFruitsController, JellyShape, float> aim)
    {
        var box = driver.WaitFor<MergeFruitsController>();
        if (box.CurrentFruit is not { } held || !game.IsPlaying || box.IsGameOver)
        {
            return false;
        }

        driver.React();
        if (box.CurrentFruit != held)
        {
            return false;
        }

        var x = aim(box, held);
        driver.PressAt(game.Camera.WorldToStage(new Vector2(held.WorldPosition.X, 0)));
        driver.SlideTo(game.Camera.WorldToStage(new Vector2(x, 0)), 0.3f);
        driver.Release();
        driver.Wait(0.2f);
        return true;
    }
}
