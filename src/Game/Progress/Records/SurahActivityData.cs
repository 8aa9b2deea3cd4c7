using System.Text.Json.Serialization;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Records;

/// <summary>How often a kid entered a mini game of one surah part on one day.</summary>
public sealed record SurahActivityData(
    DateTime Time,
    SurahPart SurahType,
    [property: JsonNumberHandling(JsonNumberHandling.WriteAsString | JsonNumberHandling.AllowReadingFromString)] int Value);
