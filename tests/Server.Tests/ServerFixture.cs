using System.Collections.Concurrent;

namespace AyahExpress.Server.Tests;

/// <summary>An embedded server on loopback with a folder of its own and a clock that the test moves.</summary>
internal sealed class ServerFixture : IAsyncDisposable
{
    private readonly ConcurrentDictionary<string, string> _codes = new();
    private BackendServer _server = null!;

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("ayah-server-");

    public ManualClock Clock { get; } = new();

    public ApiClient Client { get; private set; } = null!;

    public static async Task<ServerFixture> StartAsync(ServerSettings? settings = null)
    {
        var fixture = new ServerFixture();
        settings = (settings ?? new ServerSettings()) with { DataFolder = fixture.Folder.FullName };
        fixture._server = await BackendServer.StartAsync(settings, (phone, code) => fixture._codes[phone] = code, clock: fixture.Clock);
        fixture.Client = new ApiClient(fixture._server.Address);
        return fixture;
    }

    public async Task<string> RequestCodeAsync(string number)
    {
        Assert.Equal("1", (await Client.SendCodeAsync(number)).Text("code"));
        return _codes[ApiClient.DialCode + number];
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
