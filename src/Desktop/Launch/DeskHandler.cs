using System.Net;
using System.Text;
using AyahExpress.Server.Information;

namespace AyahExpress.Desktop.Launch;

/// <summary>
/// Answers in this process what the game asks its own server and the information desk can answer, as the server would, and sends
/// everything else on to the server.
/// </summary>
internal sealed class DeskHandler(InformationDesk desk, Task<Uri> server, HttpMessageHandler sockets) : DelegatingHandler(sockets)
{
    private const string Api = "/api/";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Method != HttpMethod.Get || request.RequestUri is not { Query.Length: 0 } address || !server.IsCompletedSuccessfully
            || address.GetLeftPart(UriPartial.Authority) != server.Result.GetLeftPart(UriPartial.Authority)
            || !address.AbsolutePath.StartsWith(Api, StringComparison.Ordinal)
            || desk.Answer(address.AbsolutePath[Api.Length..]) is not { } answering)
        {
            return await base.SendAsync(request, cancellationToken);
        }

        var reply = await answering.WaitAsync(cancellationToken);
        var response = new HttpResponseMessage((HttpStatusCode)reply.Status) { RequestMessage = request };
        if (reply.Json is { } json)
        {
            response.Content = new StringContent(json, Encoding.UTF8, "application/json");
        }

        return response;
    }
}
