using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Server.Information;

/// <summary>One entry of the remote configuration.</summary>
internal sealed record ConfigEntry(
    [property: JsonPropertyName("configName"), JsonRequired] string Name,
    [property: JsonPropertyName("isConfigActive")] bool IsActive,
    [property: JsonPropertyName("configData")] string Data = "");

/// <summary>The operator's file of configuration entries, read at every request so that an edit needs no restart.</summary>
internal sealed class RemoteConfigFile(ServerSettings settings, ILogger log)
{
    private static readonly JsonSerializerOptions Json =
        new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The entries, or null for a damaged file: the games then keep their last good copy.</summary>
    public async Task<ConfigEntry[]?> ReadAsync()
    {
        var path = settings.RemoteConfigFile ?? Path.Combine(settings.DataFolder, "remote-config.json");
        if (settings.RemoteConfigFile is null && !File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<ConfigEntry[]>(await File.ReadAllTextAsync(path), Json);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} cannot be read: {Reason}", path, error.Message);
            return null;
        }
    }
}
