namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>The fruits in the order in which two of a kind grow into the next.</summary>
public enum FruitType
{
    Undefined,
    Blueberry,
    Blackberry,
    Strawberry,
    Apple,
    Orange,
    Peach,
    Pomegranate,
    Coconut,
    Pineapple,
    Melon,
    Watermelon,
}
