/*
 * Exercises a parent's record over HTTP: reading, replacing and deleting it at api/user, and the
 * limits on kids and their names. Each test starts its own ServerFixture, so the database folder
 * and the clock are never shared and the same phone number can serve everywhere. A test signs in
 * for a token, sends JSON built by ApiClient.Record, then checks the status and what a later GET
 * gives back. Two tests write the accounts database before the server opens it, to put in it kids
 * or names that a PUT to a fresh account would refuse.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace AyahExpress.Server.Tests;

public sealed class RecordTests
{
    [Fact]
    public async Task A_record_starts_without_kids_and_comes_back_as_sent_at_the_next_sign_in()
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");
        var fresh = (await server.Client.GetAsync("api/user", token)).Json;
        Assert.False(fresh["acf"]!.AsObject().ContainsKey("child"));

        // The id has to be the one the server gave out, because the reply is compared with the
        // sent body as a whole.
        var sent = ApiClient.Record("زهرا", (int)fresh["id"]!);
        var saved = await server.Client.PutRecordAsync(token, sent);
        var later = await server.Client.GetAsync("api/user", await server.SignInAsync("9120000001"));

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(sent), saved.Json), saved.Body);
        Assert.Equal(saved, later);
    }

    [Fact]
    public async Task Only_the_token_decides_whose_record_is_reached()
    {
        await using var server = await ServerFixture.StartAsync();
        var first = await server.SignInAsync("9120000001");
        var second = await server.SignInAsync("9120000002");
        var mine = await server.Client.PutRecordAsync(first, ApiClient.Record("Maryam"));

        // The body claims the first account's id under the second account's token. The reply
        // carries a different id, so the token picks the row and the id in the body has no say.
        var theirs = await server.Client.PutRecordAsync(second, ApiClient.Record("Intruder", (int)mine.Json["id"]!));
        Assert.NotEqual((int)mine.Json["id"]!, (int)theirs.Json["id"]!);
        // No token at all, one the server never gave out, and a real one with a letter too many: a
        // token must match in full, not just in its beginning.
        foreach (var token in new[] { null, "guess", first + "x" })
        {
            Assert.Equal(401, (await server.Client.GetAsync("api/user", token)).Status);
            Assert.Equal(401, (await server.Client.GetAsync("api/customer", token)).Status);
            Assert.Equal(401, (await server.Client.PutRecordAsync(token, ApiClient.Record("Intruder"))).Status);
            Assert.Equal(401, (await server.Client.SendAsync(HttpMethod.Delete, "api/user", token)).Status);
        }

        Assert.Equal(mine, await server.Client.GetAsync("api/user", first));
    }

    [Fact]
    public async Task A_malformed_or_oversized_record_changes_nothing()
    {
        await using var server = await ServerFixture.StartAsync(new ServerSettings { MaxBodyBytes = 2000 });
        var token = await server.SignInAsync("9120000001");
        var good = ApiClient.Record("Maryam");
        var saved = await server.Client.PutRecordAsync(token, good);

        // From the top: no JSON, JSON of the wrong shape, a kid that is null, a name that is a
        // number, a property given twice, half of a surrogate pair, and a good record without its
        // closing brace. Each must end in 400, not in a 500 or a partly saved record.
        string[] malformed =
        [
            "", "null", "[]", "{}", """{"acf":{}}""", """{"acf":{"child":[null]}}""", """{"acf":{"child":[{"name":7}]}}""",
            """{"acf":{"child":[],"child":[]}}""", ApiClient.Record(@"\ud800"), good[..^1],
        ];
        foreach (var body in malformed)
        {
            Assert.Equal(400, (await server.Client.PutRecordAsync(token, body)).Status);
        }

        // The name alone fills the 2000 bytes, so the JSON around it takes the body over the
        // limit. The next check shows that the limit also holds where no token is needed.
        Assert.Equal(413, (await server.Client.PutRecordAsync(token, ApiClient.Record(new string('a', 2000)))).Status);
        Assert.Equal(413, (await server.Client.SendCodeAsync(new string('9', 3000))).Status);
        // The header names a charset that .NET does not decode by default. The server has to
        // answer that with a 400 rather than fail on it.
        var inOddCharset = new StringContent("otp=1", new MediaTypeHeaderValue("application/x-www-form-urlencoded", "utf-7"));
        Assert.Equal(400, (await server.Client.SendAsync(HttpMethod.Post, "api/login/phone", null, inOddCharset)).Status);
        Assert.Equal(saved, await server.Client.GetAsync("api/user", token));
    }

    [Theory]
    [InlineData("محمدحسین امیرعلی ابوالفضل سیدمرتضی رضایی", 200)]
    [InlineData("Abdurrahman Muhammad Yusuf Ibrahim Malik", 200)]
    [InlineData("مُحَمَّدٌ", 200)]
    [InlineData(@"زهرا\u200cسادات 👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧", 200)]
    [InlineData("Abdurrahman Muhammad Yusuf Ibrahim Maliki", 400)]
    [InlineData(@"Sara\u202eharas", 400)]
    [InlineData(@"\u2067زهرا\u2069", 400)]
    [InlineData(@"Sara\u200f", 400)]
    [InlineData(@"Sara\u0000", 400)]
    [InlineData(@"Sara\u009b", 400)]
    [InlineData(@"Sara\nAli", 400)]
    [InlineData("মুহাম্মদ আব্দুল্লাহ্‌ শাহরিয়ার ক্ষিতীশ চৌধুরী", 200)]
    [InlineData("ㅎㅏ윤", 200)]
    [InlineData(@"Ali\u200b", 200)]
    [InlineData("", 200)]
    [InlineData(" ", 400)]
    [InlineData(@"\u200b", 400)]
    [InlineData(@"\u200c\u200d", 400)]
    [InlineData(@"\u3164", 400)]
    [InlineData(@"\u115f\u1160 \uffa0", 400)]
    [InlineData(@"\u2800\u2800", 400)]
    [InlineData(@"\u00a0\u3000\u180e\ufeff", 400)]
    [InlineData(@"\u0301\u0651", 400)]
    [InlineData(@"\ue000", 400)]
    public async Task A_kid_name_is_a_line_of_at_most_forty_characters_all_of_them_seen(string name, int status)
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");

        Assert.Equal(status, (await server.Client.PutRecordAsync(token, ApiClient.Record(name))).Status);
    }

    /// <summary>
    /// The first name has 40 letters with three marks each, so 40 characters in 160 units, and
    /// passes both limits. The second is one character in 161 units and fails only the second
    /// limit. Units are counted after the JSON escapes are decoded: as escapes, the first name
    /// takes 960 characters.
    /// </summary>
    public static TheoryData<string, int> MarkedNames => new()
    {
        { string.Concat(Enumerable.Repeat(@"\u0628\u0651\u064e\u0670", 40)), 200 },
        { "a" + string.Concat(Enumerable.Repeat(@"\u0301", KidMarks)), 400 },
        { "a" + string.Concat(Enumerable.Repeat(@"\u0301", 20_000)), 400 },
    };

    // One letter whose marks take one unit past the bound.
    private const int KidMarks = 160;

    [Theory]
    [MemberData(nameof(MarkedNames))]
    public async Task A_name_is_bounded_in_units_too_so_that_marks_cannot_make_it_endless(string name, int status)
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");

        Assert.Equal(status, (await server.Client.PutRecordAsync(token, ApiClient.Record(name))).Status);
    }

    /// <summary>
    /// The most kids a record may carry is six or the number already stored, whichever is more.
    /// With 8 stored, 8 and 7 pass and 9 fails; with none stored, 6 passes and 7 fails.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 200)]
    [InlineData(0, 7, 400)]
    [InlineData(0, 1_000, 400)]
    [InlineData(8, 8, 200)]
    [InlineData(8, 7, 200)]
    [InlineData(8, 9, 400)]
    public async Task A_family_has_at_most_six_kids_though_one_stored_before_the_rule_keeps_those_it_has(int stored, int sent, int status)
    {
        // The row must exist before the server opens the file. Its identity is what signing in
        // with 9120000001 resolves to, so the sign-in finds this parent instead of adding one.
        // Pooling is off so that the file is let go once the connection is disposed.
        await using var server = await ServerFixture.StartAsync(prepare: folder =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = """
                CREATE TABLE parents (id INTEGER PRIMARY KEY AUTOINCREMENT, identity TEXT NOT NULL UNIQUE, registered TEXT NOT NULL,
                    last_login TEXT NOT NULL, record TEXT);
                INSERT INTO parents (identity, registered, last_login, record) VALUES ('phone:+989120000001', '2025-01-01', '2025-01-01', $record);
                """;
            command.Parameters.AddWithValue("$record", stored == 0 ? DBNull.Value : Family(stored));
            command.ExecuteNonQuery();
        });
        var token = await server.SignInAsync("9120000001");

        Assert.Equal(status, (await server.Client.PutRecordAsync(token, Family(sent))).Status);
        // A refused PUT must leave the stored kids as they were. A parent without a record has no
        // child property at all, which counts as zero here.
        Assert.Equal(status == 200 ? sent : stored, (await server.Client.GetAsync("api/user", token)).Json["acf"]!["child"]?.AsArray().Count ?? 0);
    }

    [Fact]
    public async Task A_name_stored_before_the_rule_may_stay_while_the_rest_of_the_record_changes()
    {
        var longName = new string('a', 60);
        await using var server = await ServerFixture.StartAsync(prepare: folder =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = """
                CREATE TABLE parents (id INTEGER PRIMARY KEY AUTOINCREMENT, identity TEXT NOT NULL UNIQUE, registered TEXT NOT NULL,
                    last_login TEXT NOT NULL, record TEXT);
                INSERT INTO parents (identity, registered, last_login, record) VALUES ('phone:+989120000001', '2025-01-01', '2025-01-01', $record);
                """;
            command.Parameters.AddWithValue("$record", ApiClient.Record(longName, id: 1));
            command.ExecuteNonQuery();
        });
        var token = await server.SignInAsync("9120000001");

        // The kid's name is all lower-case "a", so this replacement cannot touch it: the long name
        // goes back unchanged beside a changed parent.
        var renamedParent = ApiClient.Record(longName, id: 1).Replace("Sara", "Sara Rahimi", StringComparison.Ordinal);
        Assert.Equal(200, (await server.Client.PutRecordAsync(token, renamedParent)).Status);
        // Only the stored name itself is let through. One more letter makes it a new name, to
        // which the limit of forty applies.
        Assert.Equal(400, (await server.Client.PutRecordAsync(token, ApiClient.Record(longName + "b", id: 1))).Status);
    }

    // A record whose kids are told apart by name.
    private static string Family(int kids)
    {
        var record = JsonNode.Parse(ApiClient.Record("Kid", id: 1))!;
        var kid = record["acf"]!["child"]![0]!;
        record["acf"]!["child"] = new JsonArray([.. Enumerable.Range(1, kids).Select(i =>
        {
            /// <summary>
            /// A JsonNode can have only one parent, so the same kid cannot be put into the array
            /// again; each place needs a clone.
            /// </summary>
            var copy = kid.DeepClone();
            copy["name"] = $"Kid {i}";
            return copy;
        })]);
        return record.ToJsonString();
    }

    [Fact]
    public async Task Deleting_an_account_ends_all_its_tokens_and_leaves_nothing_on_the_disk()
    {
        await using var server = await ServerFixture.StartAsync();
        var token = await server.SignInAsync("9120000001");
        var otherMachine = await server.SignInAsync("9120000001");
        var deleted = await server.Client.PutRecordAsync(token, ApiClient.Record("Maryam"));

        Assert.Equal(200, (await server.Client.SendAsync(HttpMethod.Delete, "api/user", token)).Status);

        // These two checks read the raw files, so text left in freed pages or in a journal would
        // fail them too. They must run before the next sign-in, which writes the number to the
        // disk again.
        Assert.DoesNotContain("Maryam", server.StoredText());
        Assert.DoesNotContain("9120000001", server.StoredText());
        var fresh = await server.Client.GetAsync("api/user", await server.SignInAsync("9120000001"));
        Assert.NotEqual((int)deleted.Json["id"]!, (int)fresh.Json["id"]!);
        // The number has an account again by now, but the token of the second machine belonged to
        // the deleted one and must not open the new one.
        Assert.Equal(401, (await server.Client.GetAsync("api/user", otherMachine)).Status);
    }
}
