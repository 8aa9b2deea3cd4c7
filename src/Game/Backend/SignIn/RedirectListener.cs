using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Listens on a free loopback port for the browser to come back with this sign-in's state. It never touches the game.</summary>
internal sealed class RedirectListener : IDisposable
{
    private const int MaxRequestBytes = 32 * 1024;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly TaskCompletionSource<NameValueCollection> _answer = new();
    private readonly string _state;
    private readonly byte[] _page;

    public RedirectListener(string state, string farewell)
    {
        _state = state;
        _page = Response("200 OK", "<!doctype html><h2 dir=auto style='font-family:sans-serif;text-align:center;margin-top:30vh'>"
            + $"{WebUtility.HtmlEncode(farewell)}</h2>");
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = AcceptAll(_closing.Token);
    }

    public string Address { get; }

    /// <summary>The query with which the browser came back.</summary>
    public Task<NameValueCollection> Answer => _answer.Task;

    public void Dispose()
    {
        _closing.Cancel();
        _closing.Dispose();
        _listener.Dispose();
    }

    private static byte[] Response(string status, string html) => Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status}\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(html)}\r\n"
        + $"Cache-Control: no-store\r\nConnection: close\r\n\r\n{html}");

    private static bool IsHangUp(Exception error) =>
        error is OperationCanceledException or SocketException or IOException or InvalidOperationException;

    private static async Task<string> ReadRequest(NetworkStream stream, CancellationToken closing)
    {
        var buffer = new byte[MaxRequestBytes];
        var (length, read) = (0, 1);
        while (read > 0 && length < buffer.Length && buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            read = await stream.ReadAsync(buffer.AsMemory(length), closing).ConfigureAwait(false);
            length += read;
        }

        return Encoding.ASCII.GetString(buffer, 0, length);
    }

    // Browsers open spare connections and leave them silent, so each is served on its own.
    private async Task AcceptAll(CancellationToken closing)
    {
        try
        {
            while (true)
            {
                _ = Serve(await _listener.AcceptTcpClientAsync(closing).ConfigureAwait(false), closing);
            }
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // The sign-in is over.
        }
    }

    private async Task Serve(TcpClient client, CancellationToken closing)
    {
        using var connection = client;
        try
        {
            var stream = connection.GetStream();
            var request = await ReadRequest(stream, closing).ConfigureAwait(false);
            var query = HttpUtility.ParseQueryString(request.Split(' ', 3) is ["GET", ['/', '?', .. var text], _] ? text : "");
            var isAnswer = query["state"] == _state && _answer.TrySetResult(query);

            // The browser gets its page even if the game has already moved on.
            await stream.WriteAsync(isAnswer ? _page : Response("404 Not Found", ""), CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // The browser can come again.
        }
    }
}
