using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Progress.Records;

/// <summary>Writes a local time with the device's offset, and reads any ISO 8601 time as a local one.</summary>
internal sealed class MomentConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var written = reader.GetDateTime();
        return written.Kind == DateTimeKind.Unspecified ? written : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), Time.Zone).DateTime;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        if (local <= MemorizedSurahData.UnknownTime)
        {
            writer.WriteStringValue(local);
        }
        else
        {
            writer.WriteStringValue(new DateTimeOffset(local, Time.Zone.GetUtcOffset(local)));
        }
    }
}
