/*
 * Holds the fixed list from which the stall picks fruit at random and preloads its pictures; each
 * name is also the key of a prop sprite, so a new entry needs a picture of that name.
 */
namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>The fruit of the stall.</summary>
public static class FruitData
{
    public static IReadOnlyList<Fruit> FruitList { get; } =
    [
        new("watermelon", Color.Hex(0xF0445A)),
        new("red-apple", Color.Hex(0xFFF1C9)),
        new("tangerine", Color.Hex(0xFFA21F)),
        new("banana", Color.Hex(0xFFF08A)),
        new("pear", Color.Hex(0xE4F59A)),
        new("pineapple", Color.Hex(0xFFD43B)),
        new("strawberry", Color.Hex(0xF5304A)),
        new("lemon", Color.Hex(0xFFF35C)),
        new("kiwifruit", Color.Hex(0x8CCB3C)),
        new("coconut", Color.Hex(0xFFFFFF)),
        new("grapes", Color.Hex(0xA45AD8)),
    ];
}
