using System.Text.Json.Serialization;
namespace AyahExpress.Game.Progress.Records;

/// <summary>How many ayahs a kid heard on one day.</summary>
public sealed record ListenedAyahData(DateTime Time, [property: JsonPropertyName("listenedAyehCount")] int ListenedAyahCount);
