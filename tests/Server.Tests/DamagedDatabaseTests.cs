/*
 * Checks that a server whose database file has been ruined starts again with an empty one and
 * keeps the ruined file. One server stores an account and is shut down, the file is damaged in one
 * of three ways, and a second server starts on the same folder. The callback given to each server
 * collects the sign-in codes that SignInAsync needs.
 */
using System.Collections.Concurrent;
using AyahExpress.Server.Storage;

namespace AyahExpress.Server.Tests;

public sealed class DamagedDatabaseTests : IDisposable
{
    private const string Number = "9120000001";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ayah-server-");
    /// <summary>
    /// Codes by dial code and number together. The server's callback writes here while requests are
    /// being handled, hence the concurrent dictionary, and a newer code replaces the older one.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _codes = [];

    private string Database => Path.Combine(_folder.FullName, "accounts.db");

    [Theory]
    [InlineData("garbage")]
    [InlineData("zeros")]
    [InlineData("cut")]
    public async Task A_damaged_database_is_kept_aside_and_the_server_starts_afresh(string damage)
    {
        string token;
        // The block disposes the first server before the file is read and overwritten, so it is
        // not damaged under a running server.
        await using (var first = await StartAsync())
        {
            using var client = new ApiClient(first.Address);
            token = await SignInAsync(client);
            // The long name gives the database a good amount of content to be damaged.
            await client.PutRecordAsync(token, ApiClient.Record(new string('M', 50_000)));
        }

        var bytes = File.ReadAllBytes(Database);
        switch (damage)
        {
            case "garbage":
                Random.Shared.NextBytes(bytes);
                File.WriteAllBytes(Database, bytes);
                break;
            case "zeros":
                File.WriteAllBytes(Database, new byte[bytes.Length]);
                break;
            default:
                // Keeps the first third, so a file of 90,000 bytes would end after 30,000.
                File.WriteAllBytes(Database, bytes[..(bytes.Length / 3)]);
                break;
        }

        await using var server = await StartAsync();
        using var again = new ApiClient(server.Address);
        Assert.Equal(DatabaseRepair.StartedAfresh, server.Repair);
        Assert.True(File.Exists(server.DatabaseAside));
        // The old token was valid before the damage. A 401 shows that the accounts did not come
        // across into the new database.
        var kept = await again.GetAsync("api/user", token);
        Assert.Equal(401, kept.Status);

        // Signing in and saving again shows that the new database can be written to, not just
        // opened.
        var saved = await again.PutRecordAsync(await SignInAsync(again), ApiClient.Record("Maryam"));
        Assert.Equal(200, saved.Status);
    }

    /// <summary>
    /// xUnit makes a new instance for each row, so each kind of damage has its own folder, deleted
    /// here.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    private Task<BackendServer> StartAsync() =>
        BackendServer.StartAsync(new ServerSettings { DataFolder = _folder.FullName }, (phone, code) => _codes[phone] = code);

    private async Task<string> SignInAsync(ApiClient client)
    {
        await client.SendCodeAsync(Number);
        // The code must have been requested first, because the lookup throws when nothing was sent
        // to this number.
        return (await client.LoginAsync(Number, _codes[ApiClient.DialCode + Number])).Token;
    }
}
