using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>What two touching fruits grow into, what that earns and what a surah part asks for.</summary>
public static class MergeRules
{
    public const float BoxHalfWidth = 4.4f;

    /// <summary>300 in the first part, growing to 1,289 in the last.</summary>
    public static int Target(int surah) => (int)MathF.Round(surah / (float)Constants.LevelCount * 1000, MidpointRounding.ToEven) + 300;

    /// <summary>The kind that two of this kind grow into, or none for the biggest.</summary>
    public static FruitType? Next(FruitType type) => type is FruitType.Watermelon or FruitType.Undefined ? null : type + 1;

    /// <summary>Twice the number of the kind grown: two blueberries give 4, two melons 22.</summary>
    public static int Points(FruitType grown) => 2 * (int)grown;

    /// <summary>The farthest from the middle that a fruit of this size can be dropped.</summary>
    public static float DropLimit(float size) => BoxHalfWidth - (size / 2);
}
