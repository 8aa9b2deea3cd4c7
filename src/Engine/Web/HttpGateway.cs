using System.Net.Http.Headers;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Web;

/// <summary>The game's way to web servers, where every failure is a reply and never an exception.</summary>
/// <param name="loopbackOnly">Whether only servers on this computer may be reached.</param>
/// <param name="loopback">Wraps the way to servers on this computer, as <see cref="HostOptions.Loopback"/> says.</param>
public sealed class HttpGateway(bool loopbackOnly, Func<HttpMessageHandler, HttpMessageHandler> loopback) : IDisposable
{
    private const int LargestReply = 64 << 20;

    private readonly Lazy<HttpClient> _remote = new(() => MakeClient(Sockets(useProxy: true)));

    // A proxy could not reach the server that runs inside the game.
    private readonly Lazy<HttpClient> _local = new(() => MakeClient(loopback(Sockets(useProxy: false))));
    private readonly CancellationTokenSource _closing = new();

    /// <summary>Sends from the main thread, and completes there in a later frame.</summary>
    public Task<HttpReply> Send(HttpCall call) => Wait.Background(cancel => SendInBackground(call, cancel));

    /// <summary>Sends as one step of work that already runs off the main thread.</summary>
    public async Task<HttpReply> SendInBackground(HttpCall call, CancellationToken cancel = default)
    {
        using var body = new MemoryStream();
        var reply = await Receive(call, LargestReply, part => body.Write(part.Span), cancel);
        return reply.Status == 0 ? reply : reply with { Body = body.ToArray() };
    }

    /// <summary>Gives up every request in flight.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        foreach (var client in new[] { _remote, _local }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    /// <summary>Hands the body over part by part instead of keeping it.</summary>
    internal async Task<HttpReply> Receive(HttpCall call, long limit, Action<ReadOnlyMemory<byte>> onPart, CancellationToken cancel)
    {
        if (!WebAddress.TryParse(call.Address, out var address) || (loopbackOnly && !address.IsLoopback))
        {
            return new HttpReply(0, [], "The address cannot be reached from here.");
        }

        var patience = TimeSpan.FromSeconds(call.Timeout);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel, _closing.Token);
        try
        {
            using var request = new HttpRequestMessage(call.Method, address) { Content = call.Content };
            request.Headers.Authorization = call.BearerToken is { } token ? new AuthenticationHeaderValue("Bearer", token) : null;
            foreach (var (name, value) in call.Headers)
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }

            if (call.IfVersion is { } version)
            {
                request.Headers.Add("If-Match", version);
            }

            var client = (address.IsLoopback ? _local : _remote).Value;
            silence.CancelAfter(patience);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            await using var body = await response.Content.ReadAsStreamAsync(silence.Token);
            var buffer = new byte[16 * 1024];
            while (await body.ReadAsync(buffer, silence.Token) is > 0 and var count)
            {
                limit -= count;
                if (limit < 0)
                {
                    return new HttpReply(0, [], "The reply is too large.");
                }

                onPart(buffer.AsMemory(0, count));
                silence.CancelAfter(patience);
            }

            var status = (int)response.StatusCode;
            return new HttpReply(status, [], response.IsSuccessStatusCode ? null : $"The server answered {status}.")
            {
                Version = response.Headers.ETag?.Tag,
                HasMarkedEnd = response.Content.Headers.ContentLength is not null || response.Headers.TransferEncodingChunked == true,
            };
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
        {
            return new HttpReply(0, [], cancel.IsCancellationRequested ? "It was cancelled." : "The server did not answer in time.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException)
        {
            return new HttpReply(0, [], error.InnerException is { } cause ? $"{error.Message} {cause.Message}" : error.Message);
        }
    }

    private static SocketsHttpHandler Sockets(bool useProxy) => new() { UseProxy = useProxy, UseCookies = false };

    private static HttpClient MakeClient(HttpMessageHandler handler) => new(handler)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { UserAgent = { new ProductInfoHeaderValue("AyahExpress", null) } },
    };
}
