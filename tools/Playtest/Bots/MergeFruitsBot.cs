using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Puzzle.MergeFruits;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Drops each fruit onto one of its own kind that lies on top of the heap, or else where the heap is lowest.</summary>
public sealed class MergeFruitsBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.MergeFruits;

    public override bool Move(Driver driver, MainGameController game) => Drop(driver, game, Aim);

    // Onto the taller of two towers against the walls, on a fruit of another kind, till one rises over the line.
    public override bool Blunder(Driver driver, MainGameController game) => Drop(driver, game, (box, held) =>
    {
        var limit = MergeRules.DropLimit(held.FruitData.Size);
        float[] places = [-limit, limit];
        var apart = places.Where(x => Under(box, x) is not { } below || below.FruitData.FruitType != held.FruitData.FruitType).ToList();
        return (apart.Count > 0 ? apart : [.. places]).MaxBy(x => box.TopBelow(new Vector2(x, Above)));
    });

    private static float Above => MergeFruitsController.TopLine + 5;

    // The fruit that a fruit dropped there lands on first.
    private static JellyShape? Under(MergeFruitsController box, float x) =>
        box.Fruits.Where(fruit => Math.Abs(fruit.WorldPosition.X - x) < fruit.Radius).MaxBy(fruit => fruit.WorldPosition.Y + fruit.Radius);

    /// <summary>Where to let go of the held fruit.</summary>
    public static float Aim(MergeFruitsController box, JellyShape held)
    {
        var limit = MergeRules.DropLimit(held.FruitData.Size);
        var twin = box.Fruits
            .Where(fruit => fruit.FruitData.FruitType == held.FruitData.FruitType && Math.Abs(fruit.WorldPosition.X) <= limit + fruit.Radius)
            .Where(fruit => box.TopBelow(new Vector2(fruit.WorldPosition.X, MergeFruitsController.TopLine + 5)) <= fruit.WorldPosition.Y + fruit.Radius + 0.05f)
            .MaxBy(fruit => fruit.WorldPosition.Y);
        if (twin is not null)
        {
            return Math.Clamp(twin.WorldPosition.X, -limit, limit);
        }

        // The lowest place of the heap, small fruit kept to the right and big ones to the left.
        var places = Enumerable.Range(0, 21).Select(i => float.Lerp(-limit, limit, i / 20f));
        var lean = (held.FruitData.FruitType - FruitType.Strawberry) * -0.05f;
        return places.MinBy(x => box.TopBelow(new Vector2(x, MergeFruitsController.TopLine + 5)) + (lean * x));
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
