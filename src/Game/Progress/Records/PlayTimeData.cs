using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Progress.Records;

/// <summary>How long a kid has played, by day and in all.</summary>
public sealed record PlayTimeData
{
    /// <summary>The time played under each <see cref="DayKey"/>.</summary>
    public OrderedDictionary<string, TimeSpan> PlayTimes { get; init => field = value ?? []; } = [];

    /// <summary>All seconds ever played, also on days that have left the map.</summary>
    [JsonConverter(typeof(SecondsConverter))]
    public float TotalPlayTimes { get; init; }

    public int ChildIndex { get; init; }

    public static string DayKey(DateTime day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public PlayTimeData Plus(PlayTimeData other)
    {
        var days = new OrderedDictionary<string, TimeSpan>(PlayTimes);
        foreach (var (day, span) in other.PlayTimes)
        {
            days[day] = days.GetValueOrDefault(day) + span;
        }

        return this with { PlayTimes = days, TotalPlayTimes = TotalPlayTimes + other.TotalPlayTimes };
    }

    public PlayTimeData Minus(PlayTimeData other)
    {
        var days = PlayTimes.Select(day => KeyValuePair.Create(day.Key, day.Value - other.PlayTimes.GetValueOrDefault(day.Key)));
        return this with
        {
            PlayTimes = new(days.Where(day => day.Value > TimeSpan.Zero)),
            TotalPlayTimes = Math.Max(0, TotalPlayTimes - other.TotalPlayTimes),
        };
    }

    /// <summary>Whole seconds are written with a decimal point too.</summary>
    private sealed class SecondsConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "F1" : "R", CultureInfo.InvariantCulture));
    }
}
