using System.Text.Json;
using System.Text.Json.Nodes;

namespace AyahExpress.Server.Information;

/// <summary>The operator's file of house campaigns, read at every request. Without it there are none.</summary>
internal sealed class CampaignFile(ServerSettings settings, ILogger log)
{
    private static readonly JsonDocumentOptions Json = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The lists as one JSON object, or null for a damaged file: the games then keep the campaigns they had.</summary>
    public async Task<string?> ReadAsync()
    {
        var path = settings.CampaignsFile ?? Path.Combine(settings.DataFolder, "campaigns.json");
        if (settings.CampaignsFile is null && !File.Exists(path))
        {
            return "{}";
        }

        try
        {
            return JsonNode.Parse(await File.ReadAllTextAsync(path), documentOptions: Json) is JsonObject lists
                ? lists.ToJsonString()
                : throw new JsonException("It is no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} cannot be read: {Reason}", path, error.Message);
            return null;
        }
    }
}
