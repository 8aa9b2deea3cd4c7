using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Backend.Wire;

/// <summary>Reads and writes the JSON that travels to the back end and rests in the store.</summary>
/// <remarks>It is safe on any thread, which is why a value that holds local times must bring their zone.</remarks>
public static class Json
{
    private static readonly ConditionalWeakTable<TimeZoneInfo, JsonSerializerOptions> OptionsByZone = [];

    public static string Write<T>(T value, TimeZoneInfo? zone = null) => JsonSerializer.Serialize(value, OptionsFor(zone));

    /// <summary>Gives null for a text that is empty, damaged or of another shape.</summary>
    public static T? Read<T>(string? text, TimeZoneInfo? zone = null)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, OptionsFor(zone));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonSerializerOptions OptionsFor(TimeZoneInfo? zone) =>
        OptionsByZone.GetValue(zone ?? TimeZoneInfo.Utc, static zone => new(JsonSerializerDefaults.Web)
        {
            // Nothing here ends up in a web page, and Persian names should stay readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new TextConverter(), new MomentConverter(zone) },
        });

    /// <summary>Texts are never null here, and a number or truth value in a text's place is taken as it was written.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.Null => "",
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
            _ => reader.GetString()!,
        };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
