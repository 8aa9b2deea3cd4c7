namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>Which of a map's star tiles keep their star: one for each section, spread evenly along the way, from its first tile to its last.</summary>
public static class StarSpacing
{
    /// <summary>The indices of the tiles that keep a star, ascending; fewer than asked only where there are fewer tiles.</summary>
    /// <remarks>Whole numbers throughout, so that no rounding keeps a star twice or one too many; a single star stands on the last tile.</remarks>
    public static IReadOnlyList<int> Kept(int tileCount, int starCount)
    {
        if (tileCount <= 0 || starCount <= 0)
        {
            return [];
        }

        if (starCount == 1)
        {
            return [tileCount - 1];
        }

        return [.. Enumerable.Range(0, starCount).Select(star => (int)((long)star * (tileCount - 1) / (starCount - 1))).Distinct()];
    }
}
