/*
 * Checks how stars sent by signed-in parents add up to totals and to a board that anyone may read,
 * over HTTP against an embedded server. Submit posts the stars and can give the submission a name
 * in the Idempotency-Key header, by which the server tells a repeat from a new one. The tests then
 * read the total from the reply or from leaderboard/me, and the order from leaderboard. Fault
 * changes the database file beside the running server to make a write fail, and one test lays down
 * a submissions table without stars before the server starts.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace AyahExpress.Server.Tests;

public sealed class ScoreboardTests
{
    private const string Site = "api/scoreboard/wp-json/user-scoring/v1/";

    /// <summary>
    /// Equal totals do not share a rank: 5, 3 and 3 stars give ranks 1, 2 and 3. The clock stands
    /// still here, so no difference in time separates the two parents with 3; the one who signed in
    /// and submitted first comes first. The later submission of 0 is accepted, leaves the total at
    /// 3 and does not cost that parent the place.
    /// </summary>
    [Fact]
    public async Task The_board_ranks_from_one_by_total_and_shows_no_whole_number()
    {
        await using var server = await ServerFixture.StartAsync();
        var (first, second, third) = (await server.SignInAsync("9120000001"), await server.SignInAsync("9120000002"), await server.SignInAsync("9120000003"));
        Assert.Equal(200, (await Submit(server, first, 3)).Status);
        Assert.Equal(200, (await Submit(server, second, 5)).Status);
        Assert.Equal(200, (await Submit(server, third, 3)).Status);
        var added = await Submit(server, first, 0);

        var board = (await server.Client.GetAsync(Site + "leaderboard")).Json;
        var rows = board["data"]!.AsArray();
        Assert.True((bool)board["success"]!);
        Assert.Equal([1, 2, 3], rows.Select(row => (int)row!["rank"]!));
        Assert.Equal([5, 3, 3], rows.Select(row => (int)row!["total_score"]!));
        // The mask keeps the dial code, the next three digits and the last two, and puts five
        // stars for the rest.
        Assert.Equal(["+98912*****02", "+98912*****01", "+98912*****03"], rows.Select(row => (string)row!["phone"]!));
        Assert.DoesNotContain("9120000", board.ToJsonString(), StringComparison.Ordinal);
        Assert.Equal(3, (int)added.Json["data"]!["total_score"]!);

        var me = (await server.Client.GetAsync(Site + "leaderboard/me", third)).Json["data"]!;
        // This parent has saved no record, so the full name is the masked number too, never the
        // whole one.
        Assert.Equal((3, 3, "+98912*****03"), ((int)me["rank"]!, (int)me["total_score"]!, (string)me["full_name"]!));
    }

    [Fact]
    public async Task A_parent_without_a_score_has_rank_zero_and_the_site_answers_a_head()
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");

        var me = (await server.Client.GetAsync(Site + "leaderboard/me", token)).Json["data"]!;

        // Ranks on the board start at 1, so 0 can stand for a parent who is not on it. The last
        // check confirms that asking for one's own rank adds no row.
        Assert.Equal((0, 0), ((int)me["rank"]!, (int)me["total_score"]!));
        Assert.Equal(200, (await server.Client.SendAsync(HttpMethod.Head, "api/scoreboard/", null)).Status);
        Assert.Empty((await server.Client.GetAsync(Site + "leaderboard")).Json["data"]!.AsArray());
    }

    /// <summary>
    /// An empty token in a row stands for a good one, which exists only once the test has signed
    /// in; null sends none. The highest score accepted in one submission is 30, as other tests send
    /// it, so 31 is the nearest refused value. A property given twice is refused even where both
    /// values would pass alone, and a bare 3 is valid JSON but no object.
    /// </summary>
    [Theory]
    [InlineData(null, """{"score_type":"activity","score_value":3}""", 401)]
    [InlineData("not a token", """{"score_type":"activity","score_value":3}""", 401)]
    [InlineData("", """{"score_type":"activity","score_value":-1}""", 400)]
    [InlineData("", """{"score_type":"activity","score_value":10001}""", 400)]
    [InlineData("", """{"score_type":"activity","score_value":31}""", 400)]
    [InlineData("", """{"score_type":"activity","score_value":1,"score_value":30}""", 400)]
    [InlineData("", """{"score_type":"activity","score_type":"activity","score_value":3}""", 400)]
    [InlineData("", """{"score_type":"activity"}""", 400)]
    [InlineData("", """{"score_type":"activity","score_value":3.5}""", 400)]
    [InlineData("", """{"score_type":"gift","score_value":3}""", 400)]
    [InlineData("", """{"score_type":"activity","score_value":"3"}""", 400)]
    [InlineData("", "3", 400)]
    public async Task A_submission_needs_a_token_and_a_fair_score(string? token, string body, int status)
    {
        await using var server = await ServerFixture.StartAsync();
        var good = await server.SignInAsync("9120000001");

        var reply = await server.Client.SendAsync(
            HttpMethod.Post, Site + "submit", token == "" ? good : token, new StringContent(body, Encoding.UTF8, "application/json"));

        Assert.Equal(status, reply.Status);
        // The refused tokens are refused for reading too. For the rows with a good token this asks
        // without any, which must give 401 as well.
        Assert.Equal(401, (await server.Client.GetAsync(Site + "leaderboard/me", token == "" ? null : token)).Status);
        Assert.Empty((await server.Client.GetAsync(Site + "leaderboard")).Json["data"]!.AsArray());
    }

    [Fact]
    public async Task A_submission_sent_again_under_its_name_counts_once()
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");

        await Submit(server, token, 3, "first");
        await Submit(server, token, 3, "first");
        await Submit(server, token, 2, "second");
        // A repeat is answered like the first time, with the total as it stands: 3 + 2 = 5. The
        // two submissions after it have no name, so nothing marks them as repeats and both count,
        // which makes 7.
        var total = await Submit(server, token, 2, "second");
        await Submit(server, token, 1);
        await Submit(server, token, 1);

        Assert.Equal(5, (int)total.Json["data"]!["total_score"]!);
        Assert.Equal(7, (int)(await server.Client.GetAsync(Site + "leaderboard/me", token)).Json["data"]!["total_score"]!);
    }

    /// <summary>
    /// The stars are remembered with the name, and only the same name with the same stars passes as
    /// a repeat. Both 30 and 0 are scores that would be accepted under a new name, so the 409 comes
    /// from the mismatch alone.
    /// </summary>
    [Theory]
    [InlineData("first", 3, 200)]
    [InlineData("first", 2, 409)]
    [InlineData("first", 30, 409)]
    [InlineData("first", 0, 409)]
    public async Task A_name_sent_again_with_other_stars_is_refused_and_counts_nothing(string name, int stars, int status)
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");
        await Submit(server, token, 3, "first");

        Assert.Equal(status, (await Submit(server, token, stars, name)).Status);
        // The second try shows that a refusal does not put the new stars in place of the
        // remembered ones; otherwise this request would now pass as a repeat.
        Assert.Equal(status, (await Submit(server, token, stars, name)).Status);

        Assert.Equal(3, (int)(await server.Client.GetAsync(Site + "leaderboard/me", token)).Json["data"]!["total_score"]!);
    }

    [Fact]
    public async Task A_parent_may_submit_so_often_in_an_hour_and_no_other_parent_waits_for_it()
    {
        await using var server = await ServerFixture.StartAsync(new ServerSettings { SubmissionsPerParent = 3 });
        var (farmer, other) = (await server.SignInAsync("9120000001"), await server.SignInAsync("9120000002"));

        var replies = new List<int>();
        // Five submissions go out at minutes 0, 10, 20, 30 and 40. The limit of three is used up
        // at minute 20, so the last two get 429, and the loop leaves the clock at minute 50.
        for (var i = 0; i < 5; i++)
        {
            replies.Add((await Submit(server, farmer, 30, $"s{i}")).Status);
            server.Clock.Now += TimeSpan.FromMinutes(10);
        }

        Assert.Equal([200, 200, 200, 429, 429], replies);
        Assert.Equal(200, (await Submit(server, other, 30)).Status);
        server.Clock.Now += TimeSpan.FromMinutes(20);
        // At minute 70 there is room again. The name "s3" was refused before and so was not used
        // up: it counts now, which makes four times 30, or 120.
        Assert.Equal(200, (await Submit(server, farmer, 30, "s3")).Status);
        Assert.Equal(120, (int)(await server.Client.GetAsync(Site + "leaderboard/me", farmer)).Json["data"]!["total_score"]!);
    }

    [Fact]
    public async Task A_submission_that_fails_between_its_name_and_its_stars_keeps_neither_and_its_second_try_counts()
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");
        // The fault below fires on an update of scores, not on an insert. This submission makes
        // the row, so that the next one has to update it.
        await Submit(server, token, 2, "before");

        // As a disk that fails, or a process that stops, once the name is written and before the total is raised.
        Fault(server, "CREATE TRIGGER fault BEFORE UPDATE ON scores BEGIN SELECT RAISE(ABORT, 'fault'); END");
        Assert.Equal(500, (await Submit(server, token, 3, "lost")).Status);
        Fault(server, "DROP TRIGGER fault");

        // The total is 2 + 3 = 5. Had the failed try kept its name, this one would pass for a
        // repeat and the total would stay at 2. The line after it shows that the name is now kept.
        Assert.Equal(5, (int)(await Submit(server, token, 3, "lost")).Json["data"]!["total_score"]!);
        Assert.Equal(5, (int)(await Submit(server, token, 3, "lost")).Json["data"]!["total_score"]!);
    }

    [Fact]
    public async Task A_name_counted_before_names_kept_their_stars_counts_once_whatever_comes_with_it()
    {
        // The submissions table made here has no column for stars, so the server has to bring the
        // file up to date when it starts. The score and the submission refer to parent 1, the id
        // that SQLite gives the first row.
        await using var server = await ServerFixture.StartAsync(prepare: folder =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = """
                CREATE TABLE parents (id INTEGER PRIMARY KEY AUTOINCREMENT, identity TEXT NOT NULL UNIQUE, registered TEXT NOT NULL,
                    last_login TEXT NOT NULL, record TEXT);
                CREATE TABLE scores (parent INTEGER PRIMARY KEY REFERENCES parents ON DELETE CASCADE, total INTEGER NOT NULL, reached TEXT NOT NULL);
                CREATE TABLE submissions (parent INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE, key TEXT NOT NULL,
                    received INTEGER NOT NULL, PRIMARY KEY (parent, key));
                INSERT INTO parents (identity, registered, last_login) VALUES ('phone:+989120000001', '2025-12-31', '2025-12-31');
                INSERT INTO scores VALUES (1, 3, '2025-12-31T00:00:00.0000000+00:00');
                INSERT INTO submissions VALUES (1, 'old', 1767139200);
                """;
            command.ExecuteNonQuery();
        });
        var token = await server.SignInAsync("9120000001");

        Assert.Equal(3, (int)(await Submit(server, token, 3, "old")).Json["data"]!["total_score"]!);
        // No stars are known for this name, so there is nothing to compare with: any number passes
        // as a repeat and adds nothing. The last two checks show that names used from now on are
        // compared.
        Assert.Equal(3, (int)(await Submit(server, token, 2, "old")).Json["data"]!["total_score"]!);
        Assert.Equal(200, (await Submit(server, token, 3, "new")).Status);
        Assert.Equal(409, (await Submit(server, token, 1, "new")).Status);
    }

    [Fact]
    public async Task The_board_names_no_account()
    {
        await using var server = await ServerFixture.StartAsync();
        foreach (var number in new[] { "9120000001", "9120000002" })
        {
            await Submit(server, await server.SignInAsync(number), 3);
        }

        var rows = (await server.Client.GetAsync(Site + "leaderboard")).Json["data"]!.AsArray();
        var me = (await server.Client.GetAsync(Site + "leaderboard/me", await server.SignInAsync("9120000002"))).Json["data"]!;

        // The user id is 0 in each row and in the parent's own entry, so parents find themselves
        // by rank and masked number, as the last check does.
        Assert.All([.. rows, me], row => Assert.Equal(0, (int)row!["user_id"]!));
        Assert.Equal([1, 2], rows.Select(row => (int)row!["rank"]!));
        Assert.Equal((2, "+98912*****02"), ((int)me["rank"]!, (string)me["phone"]!));
    }

    [Fact]
    public async Task A_deleted_account_leaves_the_board()
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");
        await Submit(server, token, 3);

        await server.Client.SendAsync(HttpMethod.Delete, "api/user", token);

        Assert.Empty((await server.Client.GetAsync(Site + "leaderboard")).Json["data"]!.AsArray());
    }

    /// <summary>
    /// Runs a statement on the database through a connection of its own while the server has the
    /// file open. A trigger is part of the schema, so it also acts on what the server writes, until
    /// it is dropped.
    /// </summary>
    private static void Fault(ServerFixture server, string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(server.Folder.FullName, "accounts.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the reply whatever its status, so a caller that expects success has to check it.
    /// Without a name no header is sent, and calling again counts again.
    /// </summary>
    private static async Task<Reply> Submit(ServerFixture server, string token, int stars, string? name = null)
    {
        using var body = new StringContent(
            new JsonObject { ["score_type"] = "activity", ["score_value"] = stars }.ToJsonString(), Encoding.UTF8, "application/json");
        if (name is not null)
        {
            body.Headers.Add("Idempotency-Key", name);
        }

        // Awaited here rather than returned as a task, because the body is disposed when the
        // method ends and must last until the request is done.
        return await server.Client.SendAsync(HttpMethod.Post, Site + "submit", token, body);
    }
}
