using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Backend.Wire;

/// <summary>Writes a local time with its zone's offset, and reads any ISO 8601 time as a local one.</summary>
internal sealed class MomentConverter(TimeZoneInfo zone) : JsonConverter<DateTime>
{
    /// <summary>Stands for a time that nobody noted, and is written without an offset.</summary>
    public static readonly DateTime LongAgo = new(2000, 1, 1);

    private static readonly string[] CompactForms = ["yyyyMMdd'T'HHmmss.FFFFFFFK", "yyyyMMdd"];

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
            && !DateTime.TryParseExact(text, CompactForms, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out time))
        {
            throw new JsonException();
        }

        return time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, zone) : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        if (local <= LongAgo)
        {
            writer.WriteStringValue(local);
        }
        else
        {
            writer.WriteStringValue(new DateTimeOffset(local, zone.GetUtcOffset(local)));
        }
    }
}
