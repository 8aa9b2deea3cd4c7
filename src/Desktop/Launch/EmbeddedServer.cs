using System.Net;
using System.Net.Sockets;
using AyahExpress.Game;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Server;
using AyahExpress.Server.Information;
using AyahExpress.Server.Storage;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Desktop.Launch;

/// <summary>
/// The game's own back end. Once told to start, off the main thread, it opens its database and listens on loopback, and until then
/// whatever asks for its address waits. The service itself, most of whose code the menu never needs, starts for its first caller,
/// who waits for it in the socket's queue; what the operator's files answer the game asks in this process. If it cannot start,
/// the game plays on offline.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1);

    private readonly ServerSettings _settings;
    private readonly ILogger _logger;
    private readonly LocalCodeInbox _codes = new();
    private readonly InformationDesk _desk;
    private readonly TaskCompletionSource _told = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<(AccountsFile Accounts, Socket Listening)> _opening;
    private readonly Task<Uri> _address;
    private readonly Lock _gate = new();
    private Task<BackendServer>? _service;
    private bool _disposed;

    public EmbeddedServer(ServerSettings settings, ILogger logger)
    {
        (_settings, _logger) = (settings, logger);
        _desk = new InformationDesk(settings, logger);
        _opening = Task.Run(Open);
        _address = Task.Run(async () => new Uri($"http://{(await _opening).Listening.LocalEndPoint}/"));
    }

    /// <summary>Whether the service has started, which it does for its first caller.</summary>
    public bool IsServing => _service is { IsCompletedSuccessfully: true };

    /// <summary>Opens the database and listens, unless that has been done already.</summary>
    public void Start() => _told.TrySetResult();

    /// <summary>Points a game at this server.</summary>
    public GameSettings Serve(GameSettings game) => game with
    {
        Backend = game.Backend with { ServerAddress = _address, ForeignServerAddress = null, Repair = RepairAsync() },
        SignIn = game.SignIn with { LocalCodes = _codes },
    };

    /// <summary>Answers the game's questions to this server that the information desk can answer, and sends the rest on.</summary>
    public HttpMessageHandler Answer(HttpMessageHandler sockets) => new DeskHandler(_desk, _address, sockets);

    public void Dispose() => Task.Run(async () =>
    {
        if (!_told.Task.IsCompleted)
        {
            return;
        }

        await Task.WhenAny(_opening);
        if (!_opening.IsCompletedSuccessfully)
        {
            return;
        }

        var (accounts, listening) = _opening.Result;
        Task<BackendServer>? service;
        lock (_gate)
        {
            (_disposed, service) = (true, _service);
        }

        if (service is null)
        {
            listening.Dispose();
        }
        else if (await Task.WhenAny(service) == service && service.IsCompletedSuccessfully)
        {
            await service.Result.DisposeAsync();
        }

        accounts.Dispose();
    }).Wait();

    private async Task<(AccountsFile, Socket)> Open()
    {
        await _told.Task;
        AccountsFile? accounts = null;
        try
        {
            accounts = AccountsFile.Open(_settings);
            if (accounts.Repair != DatabaseRepair.None)
            {
                _logger.LogWarning(
                    "The game's own server could not use its database as it was, and kept it as {Aside}: {Repair}.",
                    accounts.Aside,
                    accounts.Repair == DatabaseRepair.Copied ? "it could not be written, so a copy goes on" : "it was damaged, so a fresh one was started");
            }

            var listening = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            listening.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listening.Listen();
            _ = Task.Factory.StartNew(() => StartForFirstCaller(accounts, listening), TaskCreationOptions.LongRunning);
            return (accounts, listening);
        }
        catch (Exception error)
        {
            accounts?.Dispose();
            _logger.LogWarning("The game's own server did not start, so profiles cannot be changed: {Reason}", error.Message);
            throw;
        }
    }

    // A caller's connection waits in the socket's queue until the service, once it has started, accepts it.
    private void StartForFirstCaller(AccountsFile accounts, Socket listening)
    {
        try
        {
            // A socket closed meanwhile does not end the wait, but the next glance finds it closed.
            while (!listening.Poll(Glance, SelectMode.SelectRead))
            {
            }
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            return;
        }

        lock (_gate)
        {
            if (!_disposed)
            {
                // Whatever fails, even before the first wait, fails the task and is told.
                _service = Task.Run(() => BackendServer.StartAsync(_settings, _codes.Deliver, accounts, listening));
                _service.ContinueWith(
                    failed => _logger.LogWarning("The game's own server did not start, so profiles cannot be changed: {Reason}", failed.Exception!.InnerException!.Message),
                    CancellationToken.None,
                    TaskContinuationOptions.OnlyOnFaulted,
                    TaskScheduler.Default);
            }
        }
    }

    private async Task<ServerRepair> RepairAsync()
    {
        await Task.WhenAny(_opening);
        return _opening.IsCompletedSuccessfully ? _opening.Result.Accounts.Repair switch
        {
            DatabaseRepair.StartedAfresh => ServerRepair.StartedAfresh,
            DatabaseRepair.Copied => ServerRepair.Copied,
            _ => ServerRepair.None,
        } : ServerRepair.NotStarted;
    }
}
