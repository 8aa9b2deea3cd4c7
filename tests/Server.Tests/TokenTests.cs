/*
 * Checks when a token stops working: on sign-out, after lying unused for its lifetime, and when it
 * was stored before tokens had an expiry. Each test signs in or plants a token in the database,
 * moves the fixture's clock where time matters, and reads the answer from the status of a request.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace AyahExpress.Server.Tests;

public sealed class TokenTests
{
    [Fact]
    public async Task Signing_out_ends_that_token_and_no_other()
    {
        await using var server = await ServerFixture.StartAsync();
        var kept = await server.SignInAsync("9120000001");
        // Both tokens belong to the same account, so the last check proves that signing out ends a
        // token and not the account's whole access.
        var signedOut = await server.SignInAsync("9120000001");

        Assert.Equal(204, (await server.Client.SendAsync(HttpMethod.Post, "api/logout", signedOut)).Status);

        Assert.Equal(401, (await server.Client.GetAsync("api/user", signedOut)).Status);
        // A token that has ended is as unknown as none at all, so signing out twice gives 401 and
        // not another 204.
        Assert.Equal(401, (await server.Client.SendAsync(HttpMethod.Post, "api/logout", signedOut)).Status);
        Assert.Equal(401, (await server.Client.SendAsync(HttpMethod.Post, "api/logout", null)).Status);
        Assert.Equal(200, (await server.Client.GetAsync("api/user", kept)).Status);
    }

    /// <summary>
    /// The default lifetime lies between 89 and 91 unused days; the last row sets it to two days
    /// and waits three.
    /// </summary>
    [Theory]
    [InlineData(null, 89, 200)]
    [InlineData(null, 91, 401)]
    [InlineData("2.00:00:00", 3, 401)]
    public async Task A_token_expires_once_it_has_lain_unused_for_its_lifetime(string? lifetime, int idleDays, int status)
    {
        var settings = lifetime is null ? new ServerSettings() : new ServerSettings { TokenLifetime = TimeSpan.Parse(lifetime, CultureInfo.InvariantCulture) };
        await using var server = await ServerFixture.StartAsync(settings);
        var (used, idle) = (await server.SignInAsync("9120000001"), await server.SignInAsync("9120000002"));

        // One token is used each day and so outlives its lifetime, even the one of two days. The
        // other must not be touched in this loop, since a use would renew it.
        for (var day = 0; day < idleDays; day++)
        {
            server.Clock.Now += TimeSpan.FromDays(1);
            Assert.Equal(200, (await server.Client.GetAsync("api/customer", used)).Status);
        }

        Assert.Equal(status, (await server.Client.GetAsync("api/user", idle)).Status);
        Assert.Equal(200, (await server.Client.GetAsync("api/user", used)).Status);
    }

    [Fact]
    public async Task A_token_from_before_tokens_expired_lives_on_for_one_lifetime()
    {
        const string Token = "signed-in-last-year";
        // The tokens table made here has no column for an expiry. The server has to give such a
        // token one lifetime when it takes over the file, rather than end it at once or keep it
        // for good.
        await using var server = await ServerFixture.StartAsync(prepare: folder =>
        {
            using var old = new SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False");
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = """
                CREATE TABLE parents (id INTEGER PRIMARY KEY AUTOINCREMENT, identity TEXT NOT NULL UNIQUE, registered TEXT NOT NULL,
                    last_login TEXT NOT NULL, record TEXT);
                CREATE TABLE tokens (hash BLOB PRIMARY KEY, parent INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE);
                INSERT INTO parents (identity, registered, last_login) VALUES ('phone:+989120000001', '2025-01-01', '2025-01-01');
                INSERT INTO tokens VALUES ($hash, 1);
                """;
            // The table holds a hash and not the token. It must be made just as the server makes
            // it, SHA-256 over the UTF-8 bytes, or the token would not be found.
            command.Parameters.AddWithValue("$hash", SHA256.HashData(Encoding.UTF8.GetBytes(Token)));
            command.ExecuteNonQuery();
        });

        Assert.Equal(200, (await server.Client.GetAsync("api/user", Token)).Status);
        server.Clock.Now += TimeSpan.FromDays(91);
        Assert.Equal(401, (await server.Client.GetAsync("api/user", Token)).Status);
    }
}
