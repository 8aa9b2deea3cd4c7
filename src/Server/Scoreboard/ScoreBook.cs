using AyahExpress.Server.Storage;

namespace AyahExpress.Server.Scoreboard;

/// <summary>One place on the board. Ranks count from 1; 0 is a parent who has no score yet.</summary>
internal sealed record Standing(int Rank, int UserId, string FullName, long TotalScore, string Phone);

/// <summary>Each parent's total of stars during the event, and the board that they make.</summary>
internal sealed class ScoreBook(Database database, TimeProvider clock)
{
    // Equal totals go to whoever reached theirs first, so that every place has one family and the podium three.
    private const string Ranked = """
        SELECT ROW_NUMBER() OVER (ORDER BY total DESC, reached, parent), parent, identity, total
        FROM scores JOIN parents ON parent = id
        """;

    /// <summary>Adds to the parent's total and gives the new one.</summary>
    public long Add(int parent, int score) => database.First(
        """
        INSERT INTO scores (parent, total, reached) VALUES ($parent, $score, $now)
        ON CONFLICT (parent) DO UPDATE SET total = total + $score, reached = CASE WHEN $score > 0 THEN $now ELSE reached END;
        SELECT total FROM scores WHERE parent = $parent
        """,
        row => row.GetInt64(0),
        ("$parent", parent),
        ("$score", score),
        ("$now", clock.GetUtcNow().ToString("O")));

    public List<Standing> Top(int count) =>
        database.All($"{Ranked} LIMIT $count", Read, ("$count", count));

    public Standing Of(int parent) =>
        database.First($"SELECT * FROM ({Ranked}) WHERE parent = $parent", Read, ("$parent", parent)) ?? new Standing(0, parent, "", 0, "");

    private static Standing Read(Microsoft.Data.Sqlite.SqliteDataReader row)
    {
        var phone = MaskedPhone.Of(row.GetString(2));
        return new Standing(row.GetInt32(0), row.GetInt32(1), phone, row.GetInt64(3), phone);
    }
}
