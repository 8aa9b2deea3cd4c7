using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace AyahExpress.Game.Tests.Backend;

/// <summary>Stands between the game and the real server, and fails as a network does.</summary>
internal sealed class FlakyNetwork : IDisposable
{
    private readonly HttpClient _client;
    private readonly WebApplication _app;
    private readonly ConcurrentQueue<Fault> _saveFaults = [];
    private TaskCompletionSource _release = new();

    public FlakyNetwork(Uri server)
    {
        _client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(Relay);
        Task.Run(() => _app.StartAsync()).Wait();
        Address = new Uri(_app.Urls.First());
    }

    public enum Fault
    {
        None,

        /// <summary>The request never reaches the server.</summary>
        Refused,

        /// <summary>The server stores the save, and the game never hears of it.</summary>
        ReplyLost,

        /// <summary>As <see cref="ReplyLost"/>, and the network stays down afterwards.</summary>
        ReplyLostThenDown,

        /// <summary>The server stores the save, and the reply waits for <see cref="Release"/>.</summary>
        ReplyHeld,
    }

    public Uri Address { get; }

    public bool IsDown { get; set; }

    /// <summary>A body that answers every request in the server's place.</summary>
    public string? Impostor { get; set; }

    /// <summary>Happens once, while the next save is on its way to the server.</summary>
    public Action? BeforeNextSave { get; set; }

    public bool IsHolding { get; private set; }

    /// <summary>Method and path of every request that arrived.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public int Saves => Requests.Count(request => request.StartsWith("PUT", StringComparison.Ordinal));

    public void SpoilNextSave(Fault fault) => _saveFaults.Enqueue(fault);

    public void Repair()
    {
        _saveFaults.Clear();
        (IsDown, Impostor) = (false, null);
    }

    public void Release() => Interlocked.Exchange(ref _release, new()).SetResult();

    public void Dispose()
    {
        Release();
        Task.Run(async () => await _app.DisposeAsync()).Wait();
        _client.Dispose();
    }

    private async Task Relay(HttpContext context)
    {
        var request = context.Request;
        Requests.Enqueue($"{request.Method} {request.Path}");
        if (IsDown)
        {
            context.Abort();
            return;
        }

        if (request.Method == "PUT" && BeforeNextSave is { } meanwhile)
        {
            BeforeNextSave = null;
            meanwhile();
        }

        var fault = request.Method == "PUT" && _saveFaults.TryDequeue(out var next) ? next : Fault.None;
        var (status, body) = fault == Fault.Refused ? (503, "") : Impostor is { } text ? (200, text) : await Forward(request);
        if (fault == Fault.ReplyHeld)
        {
            var released = _release.Task;
            IsHolding = true;
            await released;
            IsHolding = false;
        }

        IsDown |= fault == Fault.ReplyLostThenDown;
        context.Response.StatusCode = fault is Fault.ReplyLost or Fault.ReplyLostThenDown ? 504 : status;
        // A reply with no content, as a sign-out's 204, takes no write at all: Kestrel fails such a write after the reply's head
        // has gone out, and drops the connection under the game, whose next request on it then ends without an answer.
        if (context.Response.StatusCode == status && body.Length > 0)
        {
            await context.Response.WriteAsync(body);
        }
    }

    private async Task<(int Status, string Body)> Forward(HttpRequest request)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Path.Value);
        message.Headers.TryAddWithoutValidation("Authorization", request.Headers.Authorization.ToArray());
        message.Headers.TryAddWithoutValidation("If-Match", request.Headers.IfMatch.ToArray());
        if (request.ContentType is { } type)
        {
            message.Content = new StreamContent(request.Body) { Headers = { { "Content-Type", type } } };
        }

        using var reply = await _client.SendAsync(message);
        request.HttpContext.Response.Headers.ETag = reply.Headers.ETag?.Tag;
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
