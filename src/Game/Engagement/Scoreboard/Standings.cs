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

    public static bool IsCurrentUser(LeaderboardUser row, LeaderboardUser? me) => me is { UserId: > 0 } && me.UserId == row.UserId;
}
