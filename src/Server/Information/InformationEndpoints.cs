using AyahExpress.Server.Http;

namespace AyahExpress.Server.Information;

/// <summary>What anyone may ask: the configuration, the campaigns, the caller's country and whether the service is up.</summary>
internal static class InformationEndpoints
{
    public static void MapInformation(this IEndpointRouteBuilder api)
    {
        api.MapGet("/config", GetConfig);
        api.MapGet("/ads", GetCampaigns);
        api.MapGet("/country", GetCountry);
        api.MapGet("/status", () => Results.Json(new { Status = "ok" }));
    }

    private static async Task<IResult> GetConfig(RemoteConfigFile file) => await file.ReadAsync() is { } entries
        ? Results.Json(new { Acf = new Dictionary<string, ConfigEntry[]> { ["ConfigType"] = entries } })
        : Results.StatusCode(StatusCodes.Status503ServiceUnavailable);

    private static async Task<IResult> GetCampaigns(CampaignFile file) => await file.ReadAsync() is { } lists
        ? Results.Text($$"""{"acf":{{lists}}}""", "application/json")
        : Results.StatusCode(StatusCodes.Status503ServiceUnavailable);

    private static IResult GetCountry(HttpRequest request, ServerSettings settings, Forwarding forwarding)
    {
        var code = forwarding.ProxyHeader(request, settings.CountryHeader).ToUpperInvariant();

        // Proxies write XX, or a code with a digit, for an address that they cannot place.
        return code.Length == 2 && code.All(char.IsAsciiLetterUpper) && code != "XX"
            ? Results.Json(new { Ip = forwarding.CallerAddress(request), CountryCode = code })
            : Results.NotFound();
    }
}
