/*
 * Runs the desktop game's own server on a temporary folder and checks when its service really
 * starts. `Start` comes first, then `Serve` gives settings whose `ServerAddress` and `Repair` are
 * tasks to await. A client built on `server.Answer` gets the menu's questions answered without the
 * service, while other requests go to the socket and start it. `IsServing` tells the two states
 * apart.
 */
using System.Net.Sockets;
using AyahExpress.Desktop.Launch;
using AyahExpress.Game.Backend;
using Microsoft.Extensions.Logging.Abstractions;

namespace AyahExpress.Game.Tests.Desktop;

public sealed class EmbeddedServerTests : IDisposable
{
    /// <summary>
    /// `configData` is JSON inside a JSON string, hence the escaped quotes; the popup answer below
    /// must be the inner object, unwrapped.
    /// </summary>
    private const string Configuration = """[{"configName":"OnlinePopup","isConfigActive":true,"configData":"{\"message\":\"Eid\"}"}]""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ayah-embedded-");

    [Fact]
    public async Task The_menu_s_questions_need_no_service_and_the_first_other_caller_starts_it()
    {
        // Written before the server is made, so that its answers can be drawn from it.
        File.WriteAllText(Path.Combine(_folder.FullName, "remote-config.json"), Configuration);
        using var server = new EmbeddedServer(new() { DataFolder = _folder.FullName }, NullLogger.Instance);
        server.Start();
        var address = await server.Serve(new GameSettings()).Backend.ServerAddress!;
        using var game = new HttpClient(server.Answer(new SocketsHttpHandler { UseProxy = false })) { BaseAddress = address };

        var answers = new[] { await game.GetStringAsync("api/config"), await game.GetStringAsync("api/ads"), await game.GetStringAsync("api/popup") };

        Assert.StartsWith("""{"acf":{"ConfigType":[{"configName":"OnlinePopup","isConfigActive":true""", answers[0], StringComparison.Ordinal);
        Assert.Equal(["""{"acf":{}}""", """{"message":"Eid"}"""], answers[1..]);
        Assert.True(File.Exists(Path.Combine(_folder.FullName, "accounts.db")));
        // The database file is there already, yet three answers have been given without starting
        // the service.
        Assert.False(server.IsServing);

        // The caller waits in the socket's queue while the service starts for it, and a browser, which asks the service itself,
        // is told what the game was.
        Assert.Contains("ok", await game.GetStringAsync("api/status"), StringComparison.Ordinal);
        Assert.True(server.IsServing);
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
        // This client has no `Answer` handler, so the reply comes from the service itself and must
        // match what the game was told earlier.
        Assert.Equal(answers[0], await browser.GetStringAsync("api/config"));
    }

    [Fact]
    public async Task A_damaged_database_is_told_at_once_and_a_server_that_nobody_asked_lets_go_of_its_port()
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "accounts.db"), "not a database, but long enough to be read as one's header");
        // Declared outside the block, as the port is tried again after the server has been
        // disposed.
        Uri address;
        using (var server = new EmbeddedServer(new() { DataFolder = _folder.FullName }, NullLogger.Instance))
        {
            server.Start();
            var settings = server.Serve(new GameSettings()).Backend;
            address = await settings.ServerAddress!;

            // Awaited while nothing has called the server, so the damage is found at the start and
            // not at the first request.
            Assert.Equal(ServerRepair.StartedAfresh, await settings.Repair!);
            Assert.False(server.IsServing);
        }

        using var caller = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // A refused connection shows that disposal closed the listening socket, although the
        // service behind it never ran.
        Assert.Throws<SocketException>(() => caller.Connect(address.Host, address.Port));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
