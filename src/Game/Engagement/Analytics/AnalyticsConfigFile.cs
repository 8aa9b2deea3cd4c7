/*
 * Reads the file once, in the constructor, and afterwards answers from memory, so later changes to
 * the file are not seen. Unknown keys and missing ids give an empty text rather than null.
 */
using System.Text.Json;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>
/// The analytics configuration as a JSON file of ours: <c>{"abTestingId": "...", "variantId": "...", "values": {"key": "text"}}</c>.
/// Without a file, or with one that cannot be read, it is never ready.
/// </summary>
public sealed class AnalyticsConfigFile : IAnalyticsRemoteConfig
{
    private readonly Dictionary<string, string> _values = [];

    public AnalyticsConfigFile(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            // If the root is not an object, such as a bare list, the property lookup throws
            // InvalidOperationException, which the catch below expects.
            TestId = Text(root, "abTestingId");
            VariantId = Text(root, "variantId");
            if (root.TryGetProperty("values", out var values) && values.ValueKind == JsonValueKind.Object)
            {
                foreach (var value in values.EnumerateObject())
                {
                    // Text is stored without its quotes and other kinds as raw JSON, so 5 becomes
                    // "5" and a list stays parseable. A repeated key keeps its last value.
                    _values[value.Name] = value.Value.ValueKind == JsonValueKind.String ? value.Value.GetString()! : value.Value.GetRawText();
                }
            }

            // Set last, so a failure on the way leaves it false even if the ids were already read.
            IsReady = true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"The analytics configuration {path} cannot be read: {error.Message}");
        }
    }

    public event Action<bool>? Initialized
    {
        add { }
        remove { }
    }

    public bool IsReady { get; }

    public string TestId { get; } = "";

    public string VariantId { get; } = "";

    public string GetValue(string key) => _values.GetValueOrDefault(key, "");

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
