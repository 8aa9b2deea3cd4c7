using AyahExpress.Game;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Server;
using AyahExpress.Server.Storage;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Desktop.Launch;

/// <summary>
/// The game's own back end, started off the main thread once it is told to. Until then whatever asks for its address waits, and
/// if it cannot start, the game plays on offline.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly LocalCodeInbox _codes = new();
    private readonly TaskCompletionSource _told = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<Uri> _address;
    private BackendServer? _server;

    public EmbeddedServer(ServerSettings settings, ILogger logger) => _address = Task.Run(async () =>
    {
        await _told.Task;
        try
        {
            _server = await BackendServer.StartAsync(settings, _codes.Deliver);
            if (_server.Repair != DatabaseRepair.None)
            {
                logger.LogWarning(
                    "The game's own server could not use its database as it was, and kept it as {Aside}: {Repair}.",
                    _server.DatabaseAside,
                    _server.Repair == DatabaseRepair.Copied ? "it could not be written, so a copy goes on" : "it was damaged, so a fresh one was started");
            }

            return _server.Address;
        }
        catch (Exception error)
        {
            logger.LogWarning("The game's own server did not start, so profiles cannot be changed: {Reason}", error.Message);
            throw;
        }
    });

    /// <summary>Starts the server, unless it has been started already.</summary>
    public void Start() => _told.TrySetResult();

    /// <summary>Points a game at this server.</summary>
    public GameSettings Serve(GameSettings game) => game with
    {
        Backend = game.Backend with { ServerAddress = _address, ForeignServerAddress = null, Repair = RepairAsync() },
        SignIn = game.SignIn with { LocalCodes = _codes },
    };

    public void Dispose() => Task.Run(async () =>
    {
        if (!_told.Task.IsCompleted)
        {
            return;
        }

        await Task.WhenAny(_address);
        await (_server?.DisposeAsync() ?? ValueTask.CompletedTask);
    }).Wait();

    private async Task<ServerRepair> RepairAsync()
    {
        await Task.WhenAny(_address);
        return _server?.Repair switch
        {
            DatabaseRepair.StartedAfresh => ServerRepair.StartedAfresh,
            DatabaseRepair.Copied => ServerRepair.Copied,
            null => ServerRepair.NotStarted,
            _ => ServerRepair.None,
        };
    }
}
