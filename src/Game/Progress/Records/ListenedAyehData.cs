using System.Text.Json.Serialization;

namespace AyahExpress.Game.Progress.Records;

/// <summary>How many ayahs a kid heard on one day.</summary>
public sealed record ListenedAyehData([property: JsonConverter(typeof(MomentConverter))] DateTime Time, int ListenedAyehCount);
