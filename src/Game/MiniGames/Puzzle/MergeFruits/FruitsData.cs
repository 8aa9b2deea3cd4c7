using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>The eleven fruits, sized so that a melon and a watermelon still leave room in the 8.8 wide box.</summary>
public static class FruitsData
{
    /// <summary>How many of the first fruits can be dropped; bigger ones are only grown.</summary>
    public const int Droppable = 4;

    public static ImmutableArray<FruitData> Fruits { get; } =
    [
        new(FruitType.Blueberry, "blueberries", 0.6f, Color.Hex(0x5B6FD8)),
        new(FruitType.Blackberry, "grapes", 0.75f, Color.Hex(0x8A4FC8)),
        new(FruitType.Strawberry, "strawberry", 0.9f, Color.Hex(0xF04A5A)),
        new(FruitType.Apple, "red-apple", 1.05f, Color.Hex(0xE8473C)),
        new(FruitType.Orange, "tangerine", 1.25f, Color.Hex(0xFF9A2E)),
        new(FruitType.Peach, "peach", 1.45f, Color.Hex(0xFFB08A)),
        new(FruitType.Pomegranate, "cherries", 1.7f, Color.Hex(0xC8283C)),
        new(FruitType.Coconut, "coconut", 1.95f, Color.Hex(0x9A6A44)),
        new(FruitType.Pineapple, "pineapple", 2.25f, Color.Hex(0xF5C928)),
        new(FruitType.Melon, "melon", 2.6f, Color.Hex(0x9BD25A)),
        new(FruitType.Watermelon, "watermelon", 3f, Color.Hex(0x3FAF4A)),
    ];

    public static FruitData Of(FruitType type) => Fruits.First(fruit => fruit.FruitType == type);
}
