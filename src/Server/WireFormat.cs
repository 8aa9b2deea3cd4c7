using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace AyahExpress.Server;

/// <summary>How the service writes JSON: names in snake case, and every script as it is rather than escaped.</summary>
internal static class WireFormat
{
    public static JsonSerializerOptions Options { get; } = Apply(new JsonSerializerOptions());

    public static JsonSerializerOptions Apply(JsonSerializerOptions json)
    {
        json.PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower;
        json.Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);
        return json;
    }
}
