using System.Text.Json;

namespace AyahExpress.Server.Information;

/// <summary>A reply of the information desk: its status, and its JSON body unless the status says that there is none.</summary>
public sealed record InformationReply(int Status, string? Json = null);

/// <summary>
/// What the operator's files answer to anyone who asks: the remote configuration, the house campaigns and the message that the
/// games show as they start. A game that runs the service inside it asks the desk directly, so that the menu's first questions
/// need none of the service's code.
/// </summary>
public sealed class InformationDesk(ServerSettings settings, ILogger log)
{
    /// <summary>The remote configuration's entry whose data is the message.</summary>
    public const string PopupEntryName = "OnlinePopup";

    private readonly RemoteConfigFile _configuration = new(settings, log);
    private readonly CampaignFile _campaigns = new(settings, log);

    /// <summary>The reply to <c>GET api/{path}</c>, or null for a path that the desk does not answer.</summary>
    public Task<InformationReply>? Answer(string path) => path switch
    {
        "config" => ConfigurationAsync(),
        "ads" => CampaignsAsync(),
        "popup" => PopupAsync(),
        _ => null,
    };

    /// <summary>Every entry, or 503 while the file is damaged: the games then keep their last good copy.</summary>
    public async Task<InformationReply> ConfigurationAsync() => await _configuration.ReadAsync() is { } entries
        ? new(StatusCodes.Status200OK, JsonSerializer.Serialize(
            new { Acf = new Dictionary<string, ConfigEntry[]> { ["ConfigType"] = entries } }, WireFormat.Options))
        : new(StatusCodes.Status503ServiceUnavailable);

    /// <summary>The lists of campaigns, or 503 while the file is damaged: the games then keep the campaigns they had.</summary>
    public async Task<InformationReply> CampaignsAsync() => await _campaigns.ReadAsync() is { } lists
        ? new(StatusCodes.Status200OK, $$"""{"acf":{{lists}}}""")
        : new(StatusCodes.Status503ServiceUnavailable);

    // An entry that is off, missing or no JSON object gives nothing to show, rather than a page that the games cannot read.
    public async Task<InformationReply> PopupAsync()
    {
        var entry = (await _configuration.ReadAsync())?.FirstOrDefault(entry => entry.IsActive && entry.Name == PopupEntryName);
        try
        {
            return entry is not null && JsonDocument.Parse(entry.Data).RootElement.ValueKind == JsonValueKind.Object
                ? new(StatusCodes.Status200OK, entry.Data)
                : new(StatusCodes.Status204NoContent);
        }
        catch (JsonException)
        {
            return new(StatusCodes.Status204NoContent);
        }
    }
}
