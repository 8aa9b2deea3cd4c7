using System.Text.Json;

namespace AyahExpress.Server.Information;

/// <summary>The message that the games show once as they start, from the remote configuration's entry of that name.</summary>
internal static class PopupEndpoint
{
    public const string EntryName = "OnlinePopup";

    public static void MapPopup(this IEndpointRouteBuilder api) => api.MapGet("/popup", GetPopup);

    // An entry that is off, missing or no JSON object gives nothing to show, rather than a page that the games cannot read.
    private static async Task<IResult> GetPopup(RemoteConfigFile file)
    {
        var entry = (await file.ReadAsync())?.FirstOrDefault(entry => entry.IsActive && entry.Name == EntryName);
        try
        {
            return entry is not null && JsonDocument.Parse(entry.Data).RootElement.ValueKind == JsonValueKind.Object
                ? Results.Text(entry.Data, "application/json")
                : Results.NoContent();
        }
        catch (JsonException)
        {
            return Results.NoContent();
        }
    }
}
