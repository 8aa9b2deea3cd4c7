/*
 * Receives the codes that the server sends out by HTTP and hands them to the parents signing in.
 * StartAsync opens the listener and leaves ServeAsync running in the background, where each
 * request completes the entry for its phone in a shared dictionary. CodeFor waits on the same
 * entry, so the code and the request for it may come in either order.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace AyahExpress.ScoreLoad;

/// <summary>Stands in for the SMS gateway on loopback, and keeps the last code sent to each phone.</summary>
internal sealed class CodeGateway : IAsyncDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource<string>> _codes = new();
    private Task _serving = Task.CompletedTask;

    public Uri Address { get; private set; } = null!;

    public static Task<CodeGateway> StartAsync()
    {
        var gateway = new CodeGateway { Address = new Uri($"http://127.0.0.1:{FreePort()}/sms/") };
        gateway._listener.Prefixes.Add(gateway.Address.AbsoluteUri);
        gateway._listener.Start();
        gateway._serving = gateway.ServeAsync();
        return Task.FromResult(gateway);
    }

    /// <summary>A port on loopback that nothing listens on now.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Throws a TimeoutException if no code arrives within 30 seconds. Once a code has arrived,
    /// later calls for that phone return it at once.
    /// </summary>
    public Task<string> CodeFor(string phone) => _codes.GetOrAdd(phone, _ => new()).Task.WaitAsync(TimeSpan.FromSeconds(30));

    public async ValueTask DisposeAsync()
    {
        _listener.Stop();
        // Stopping the listener makes the pending GetContextAsync fail, which ends the loop. The
        // continuation absorbs that exception, so disposal does not throw it.
        await _serving.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
        _listener.Close();
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            var call = await _listener.GetContextAsync().ConfigureAwait(false);
            using (var reader = new StreamReader(call.Request.InputStream))
            {
                var message = JsonNode.Parse(await reader.ReadToEndAsync().ConfigureAwait(false))!;
                // The first code for a phone stays, since TrySetResult ignores a second one.
                _codes.GetOrAdd((string)message["to"]!, _ => new()).TrySetResult((string)message["code"]!);
            }

            call.Response.StatusCode = 200;
            call.Response.Close();
        }
    }
}
