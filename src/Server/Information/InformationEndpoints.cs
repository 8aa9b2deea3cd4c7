using AyahExpress.Server.Http;

namespace AyahExpress.Server.Information;

/// <summary>
/// What anyone may ask: the configuration, the campaigns and the message to show, which the information desk answers, the caller's
/// country and whether the service is up.
/// </summary>
internal static class InformationEndpoints
{
    public static void MapInformation(this IEndpointRouteBuilder api)
    {
        api.MapGet("/config", (InformationDesk desk) => Reply(desk.ConfigurationAsync()));
        api.MapGet("/ads", (InformationDesk desk) => Reply(desk.CampaignsAsync()));
        api.MapGet("/popup", (InformationDesk desk) => Reply(desk.PopupAsync()));
        api.MapGet("/country", GetCountry);
        api.MapGet("/status", () => Results.Json(new { Status = "ok" }));
    }

    private static async Task<IResult> Reply(Task<InformationReply> answering)
    {
        var reply = await answering;
        return reply.Json is { } json ? Results.Text(json, "application/json", statusCode: reply.Status) : Results.StatusCode(reply.Status);
    }

    private static IResult GetCountry(HttpRequest request, ServerSettings settings, Forwarding forwarding)
    {
        var code = forwarding.ProxyHeader(request, settings.CountryHeader).ToUpperInvariant();

        // Proxies write XX, or a code with a digit, for an address that they cannot place.
        return code.Length == 2 && code.All(char.IsAsciiLetterUpper) && code != "XX"
            ? Results.Json(new { Ip = forwarding.CallerAddress(request), CountryCode = code })
            : Results.NotFound();
    }
}
