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

    /// <summary>How far a bomb keeps from the fruit of its volley, where the room allows.</summary>
    public const float BombGap = 2.2f;

    /// <summary>
    /// Where a bomb goes up: a few draws across the stall, and the one furthest from the volley's fruit, so that a small hand that
    /// comes late for a fruit does not find the bomb that rose beside it.
    /// </summary>
    public static float BombPlace(IReadOnlyList<float> volley, float halfWidth, Random random)
    {
        var (best, room) = (0f, float.NegativeInfinity);
        for (var draw = 0; draw < 6 && room < BombGap; draw++)
        {
            var x = ((random.NextSingle() * 2) - 1) * halfWidth;
            var apart = volley.Count == 0 ? float.PositiveInfinity : volley.Min(fruit => Math.Abs(fruit - x));
            (best, room) = apart > room ? (x, apart) : (best, room);
        }

        return best;
    }

    /// <summary>Never in a shower nor right after a bomb, always after a long time without one, and otherwise ever likelier.</summary>
    public static bool CanSpawnBomb(float progress, float sinceLastBomb, bool isInShower, float draw) =>
        !isInShower && sinceLastBomb >= BombPause && (sinceLastBomb > BombDrought || draw < 0.75f * progress);
}
