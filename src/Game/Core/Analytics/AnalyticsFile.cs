using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Core.Analytics;

/// <summary>Events as JSON lines. A full file replaces the one before it, so the two together stay within a fixed size.</summary>
public sealed class AnalyticsFile(string folder, int maxBytes = 512 * 1024)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly string _current = Path.Combine(folder, "analytics.jsonl");
    private readonly string _previous = Path.Combine(folder, "analytics.old.jsonl");

    public void Append(AnalyticsEvent entry)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Format), (byte)'\n'];
        Directory.CreateDirectory(folder);
        if (new FileInfo(_current) is { Exists: true } file && file.Length + line.Length > maxBytes)
        {
            file.MoveTo(_previous, overwrite: true);
        }

        File.AppendAllBytes(_current, line);
    }

    /// <summary>The events that are still kept, oldest first.</summary>
    public IEnumerable<AnalyticsEvent> Read() => new[] { _previous, _current }
        .Where(File.Exists)
        .SelectMany(File.ReadAllLines)
        .Select(line => JsonSerializer.Deserialize<AnalyticsEvent>(line, Format)!);
}
