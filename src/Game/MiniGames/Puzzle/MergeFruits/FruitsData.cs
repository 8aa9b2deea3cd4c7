using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>The eleven fruits, sized against the 8.8 wide box: a watermelon takes almost half of it, so that a box of small fruit that
/// was never merged soon fills up.</summary>
public static class FruitsData
{
    /// <summary>How many of the first fruits can be dropped; bigger ones are only grown.</summary>
    public const int Droppable = 4;

    public static ImmutableArray<FruitData> Fruits { get; } =
    [
        new(FruitType.Blueberry, "blueberries", 0.82f, Color.Hex(0x5B6FD8)),
        new(FruitType.Blackberry, "grapes", 1.02f, Color.Hex(0x8A4FC8)),
        new(FruitType.Strawberry, "strawberry", 1.21f, Color.Hex(0xF04A5A)),
        new(FruitType.Apple, "red-apple", 1.46f, Color.Hex(0xE8473C)),
        new(FruitType.Orange, "tangerine", 1.7f, Color.Hex(0xFF9A2E)),
        new(FruitType.Peach, "peach", 1.99f, Color.Hex(0xFFB08A)),
        new(FruitType.Pomegranate, "cherries", 2.33f, Color.Hex(0xC8283C)),
        new(FruitType.Coconut, "coconut", 2.67f, Color.Hex(0x9A6A44)),
        new(FruitType.Pineapple, "pineapple", 3.06f, Color.Hex(0xF5C928)),
        new(FruitType.Melon, "melon", 3.49f, Color.Hex(0x9BD25A)),
        new(FruitType.Watermelon, "watermelon", 4.07f, Color.Hex(0x3FAF4A)),
    ];

    public static FruitData Of(FruitType type) => Fruits.First(fruit => fruit.FruitType == type);
}
