using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>What is thrown and when: more fruit, and more bombs, the nearer the child is to the target.</summary>
public static class Volley
{
    public const float BombPause = 2;
    public const float BombDrought = 25;

    /// <summary>50 points in the first part, 250 in the last.</summary>
    public static int RequiredScore(int surahIndex) => (int)((float)surahIndex / (Constants.LevelCount - 1) * 200) + 50;

    /// <summary>How many fruits a volley holds, for a draw in [1, 2 + 3 × progress].</summary>
    public static int FruitCount(float draw) => Math.Max(1, (int)MathF.Ceiling(draw));

    /// <summary>Never in a shower nor right after a bomb, always after a long time without one, and otherwise ever likelier.</summary>
    public static bool CanSpawnBomb(float progress, float sinceLastBomb, bool isInShower, float draw) =>
        !isInShower && sinceLastBomb >= BombPause && (sinceLastBomb > BombDrought || draw < 0.75f * progress);
}
