namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Splits the board into the podium's three and the table's rest.</summary>
public static class Standings
{
    public const int PodiumCount = 3;

    /// <summary>The three best by rank, in that order; rows of equal rank keep the site's order.</summary>
    public static IReadOnlyList<LeaderboardUser> Podium(IReadOnlyList<LeaderboardUser>? board) =>
        board is null ? [] : [.. board.OrderBy(user => user.Rank).Take(PodiumCount)];

    /// <summary>Everyone from the fourth place on, in the site's order.</summary>
    public static IReadOnlyList<LeaderboardUser> Table(IReadOnlyList<LeaderboardUser>? board) =>
        board is null ? [] : [.. board.Where(user => user.Rank > PodiumCount)];

    /// <summary>
    /// Whether a row is the parent's own. The board names no account, but no two rows share a rank; the name must agree as well,
    /// since the board and the parent's row are fetched at different moments, between which others may have passed them.
    /// </summary>
    public static bool IsCurrentUser(LeaderboardUser row, LeaderboardUser? me) =>
        me is { Rank: > 0 } && me.Rank == row.Rank && me.ShownName == row.ShownName;
}
