using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>What a surah part asks of the block puzzle: its share of the shapes and its target score.</summary>
public static class BlockPuzzleTargets
{
    public static float Ratio(int surah) => surah / (float)Constants.LevelCount;

    public static int Target(int surah) => (int)Math.Round((Ratio(surah) * 400) + 100, MidpointRounding.ToEven);

    public static int ShapeCount(int surah) => BlockShapes.AvailableCount(Ratio(surah));
}
