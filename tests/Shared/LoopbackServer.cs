using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace AyahExpress.Testing;

/// <summary>A static web host on loopback that can also misbehave as a real one does.</summary>
internal class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public enum Fault
    {
        None,

        /// <summary>Closes the connection halfway through the body.</summary>
        Cut,

        /// <summary>Does the same without having said how long the body is.</summary>
        CutUnnoticed,

        /// <summary>Falls silent halfway through the body.</summary>
        Stall,

        /// <summary>Sends the right number of bytes, one of them wrong.</summary>
        Corrupt,
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>The bodies by path, without the leading slash. Any other path gets an error page.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentDictionary<string, Fault> Faults { get; } = [];

    /// <summary>The paths that were asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            _ = Answer(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        using var reader = new StreamReader(stream);
        var path = Uri.UnescapeDataString((await reader.ReadLineAsync())!.Split(' ')[1][1..]);
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(path);
        var (status, body) = Files.TryGetValue(path, out var file)
            ? ("200 OK", file)
            : ("404 Not Found", "<html>Not found</html>"u8.ToArray());
        var fault = Faults.GetValueOrDefault(path);
        var length = fault == Fault.CutUnnoticed ? "" : $"Content-Length: {body.Length}\r\n";
        var head = $"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        byte[] sent = fault switch
        {
            Fault.None => body,
            Fault.Corrupt => [.. body[..^1], (byte)~body[^1]],
            _ => body[..(body.Length / 2)],
        };
        await stream.WriteAsync(sent);
        await Task.Delay(fault == Fault.Stall ? Timeout.Infinite : 0, _closing.Token);
    }
}
