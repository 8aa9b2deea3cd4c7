/*
 * Carries times between JSON and the clock of Time.Zone: Read shifts a time that has an offset
 * into that zone, and Write attaches the zone's offset.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Progress.Records;

/// <summary>Writes a local time with the device's offset, and reads any ISO 8601 time as a local one.</summary>
internal sealed class MomentConverter : JsonConverter<DateTime>
{
    private static readonly string[] CompactForms = ["yyyyMMdd'T'HHmmss.FFFFFFFK", "yyyyMMdd"];

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
            && !DateTime.TryParseExact(text, CompactForms, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out time))
        {
            throw new JsonException();
        }

        // A text with an offset arrives here as UTC, so 20:30Z in a zone at +03:30 becomes 00:00
        // the next day; one without keeps its clock time.
        return time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, Time.Zone) : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        // DateTimeOffset throws when a Utc or Local value comes with an offset that does not fit
        // its kind, so the kind is dropped first.
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        if (local <= MemorizedSurahData.UnknownTime)
        {
            // Without an offset, Read gives this marker back unchanged, whatever the zone.
            writer.WriteStringValue(local);
        }
        else
        {
            writer.WriteStringValue(new DateTimeOffset(local, Time.Zone.GetUtcOffset(local)));
        }
    }
}
