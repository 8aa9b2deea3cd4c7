using System.Collections.Concurrent;

namespace AyahExpress.Server.Tests;

/// <summary>An embedded server on loopback with a folder of its own and a clock that the test moves.</summary>
internal sealed class ServerFixture : IAsyncDisposable
{
    private readonly ConcurrentQueue<(string Phone, string Code)> _sent = new();
    private BackendServer _server = null!;

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("ayah-server-");

    public ManualClock Clock { get; } = new();

    public ApiClient Client { get; private set; } = null!;

    /// <summary>Starts a server, after <paramref name="prepare"/> has had the empty folder.</summary>
    public static async Task<ServerFixture> StartAsync(ServerSettings? settings = null, Action<string>? prepare = null)
    {
        var fixture = new ServerFixture();
        prepare?.Invoke(fixture.Folder.FullName);
        settings = (settings ?? new ServerSettings()) with { DataFolder = fixture.Folder.FullName };
        fixture._server = await BackendServer.StartAsync(settings, (phone, code) => fixture._sent.Enqueue((phone, code)), clock: fixture.Clock);
        fixture.Client = new ApiClient(fixture._server.Address);
        return fixture;
    }

    /// <summary>The codes that have reached a phone, which is named with its dial code.</summary>
    public string[] CodesSentTo(string phone) => [.. _sent.Where(sent => sent.Phone == phone).Select(sent => sent.Code)];

    public async Task<string> RequestCodeAsync(string number, ApiClient? client = null)
    {
        Assert.Equal("1", (await (client ?? Client).SendCodeAsync(number)).Text("code"));
        return CodesSentTo(ApiClient.DialCode + number)[^1];
    }

    /// <summary>A client whose requests a trusted proxy forwards from this address.</summary>
    public ApiClient ClientFrom(string address)
    {
        var client = new ApiClient(_server.Address);
        client.Http.DefaultRequestHeaders.Add("X-Forwarded-For", address);
        return client;
    }

    public async Task<string> SignInAsync(string number) => (await Client.LoginAsync(number, await RequestCodeAsync(number))).Token;

    /// <summary>Every byte that the server has put on the disk, as text.</summary>
    public string StoredText() => string.Concat(Folder.GetFiles().Select(file =>
    {
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }));

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await _server.DisposeAsync();
        Folder.Delete(recursive: true);
    }

    internal sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
