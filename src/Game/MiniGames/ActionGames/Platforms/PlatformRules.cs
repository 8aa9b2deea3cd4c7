using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>What a climb asks for in each part: how many rewards, how far apart, and how likely each kind of platform is.</summary>
public static class PlatformRules
{
    public static float LevelRatio(int levelIndex) => (levelIndex + 1) / (float)Constants.LevelCount;

    public static int CalculateRewardCountTarget(int levelIndex) => levelIndex == 4 ? 7 : (int)(LevelRatio(levelIndex) * 11) + 4;

    /// <summary>The platforms without a reward between two with one.</summary>
    public static int CalculateRewardSpawnOnEachPlatform(int levelIndex) => (int)(LevelRatio(levelIndex) * 2) + 1;

    /// <summary>The weight of each kind: its most in the first parts, moving to its least by the last.</summary>
    public static float[] CalculateSpawnChanceForEachPlatformType(IReadOnlyList<Platform> platforms, float ratio) =>
        [.. platforms.Select(type => type.MaxSpawnChance - ratio * (type.MaxSpawnChance - type.MinSpawnChance))];

    /// <summary>The kind of the platform of an index: the first kind first, then ever more kinds to choose from.</summary>
    public static int GetPlatformDataForCurrentIndex(int index, float[] chances, Random random)
    {
        if (index == 0)
        {
            return 0;
        }

        var count = index < 15 ? Math.Min(chances.Length, (index + 1) / 2 + 1) : chances.Length;
        return GetRandomIndex(chances[..count], random);
    }

    /// <summary>A weighted draw, or any index when the weights leave none standing.</summary>
    public static int GetRandomIndex(float[] chances, Random random)
    {
        var draw = random.NextSingle() * chances.Sum();
        var sum = 0f;
        for (var index = 0; index < chances.Length; index++)
        {
            if ((sum += chances[index]) > draw)
            {
                return index;
            }
        }

        return random.Next(chances.Length);
    }
}
