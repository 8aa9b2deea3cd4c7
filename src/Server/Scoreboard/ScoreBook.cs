using AyahExpress.Server.Storage;

namespace AyahExpress.Server.Scoreboard;

/// <summary>One place on the board. Ranks count from 1; 0 is a parent who has no score yet.</summary>
internal sealed record Standing(int Rank, string FullName, long TotalScore, string Phone)
{
    /// <summary>Always 0: the board is public, and account ids, which count up, would tell how many parents there are and who is whom.</summary>
    /// <remarks>Kept, because clients read a row with the field in it.</remarks>
    public int UserId => 0;
}

/// <summary>Each parent's total of stars during the event, and the board that they make.</summary>
internal sealed class ScoreBook(Database database, TimeProvider clock)
{
    // Equal totals go to whoever reached theirs first, so that every place has one family and the podium three.
    private const string Ranked = """
        SELECT ROW_NUMBER() OVER (ORDER BY total DESC, reached, parent), parent, identity, total
        FROM scores JOIN parents ON parent = id
        """;

    /// <summary>How long the name of a submission is remembered, so that the same one sent again is counted once.</summary>
    public static readonly TimeSpan SubmissionMemory = TimeSpan.FromDays(30);

    /// <summary>
    /// Adds to the parent's total, unless a submission of that name was counted already, and gives the total. Null when the name
    /// was counted with another score, which a client that sends the same stars again never does.
    /// </summary>
    /// <remarks>
    /// The name and the stars are one transaction: a name kept without its stars would answer the client's second try as counted.
    /// </remarks>
    public long? Add(int parent, int score, string key)
    {
        var (total, counted) = database.FirstOfOne(
            """
            DELETE FROM submissions WHERE received < $forgotten;
            INSERT INTO submissions (parent, key, received, score) SELECT $parent, $key, $seconds, $score WHERE $key <> '' ON CONFLICT DO NOTHING;
            INSERT INTO scores (parent, total, reached)
            SELECT $parent, $score, $now WHERE changes() > 0 OR $key = ''
            ON CONFLICT (parent) DO UPDATE SET total = total + $score, reached = CASE WHEN $score > 0 THEN $now ELSE reached END;
            SELECT total, (SELECT score FROM submissions WHERE parent = $parent AND key = $key) FROM scores WHERE parent = $parent
            """,
            row => (row.GetInt64(0), row.IsDBNull(1) ? (long?)null : row.GetInt64(1)),
            ("$parent", parent),
            ("$score", score),
            ("$now", clock.GetUtcNow().ToString("O")),
            ("$key", key),
            ("$seconds", clock.GetUtcNow().ToUnixTimeSeconds()),
            ("$forgotten", (clock.GetUtcNow() - SubmissionMemory).ToUnixTimeSeconds()));
        return counted is null || counted == score ? total : null;
    }

    public List<Standing> Top(int count) =>
        database.All($"{Ranked} LIMIT $count", Read, ("$count", count));

    public Standing Of(int parent) =>
        database.First($"SELECT * FROM ({Ranked}) WHERE parent = $parent", Read, ("$parent", parent)) ?? new Standing(0, "", 0, "");

    private static Standing Read(Microsoft.Data.Sqlite.SqliteDataReader row)
    {
        var phone = MaskedPhone.Of(row.GetString(2));
        return new Standing(row.GetInt32(0), phone, row.GetInt64(3), phone);
    }
}
