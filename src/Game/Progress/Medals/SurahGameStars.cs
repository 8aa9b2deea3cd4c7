using System.Text.Json.Serialization;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>The best stars of one mini game in one surah part.</summary>
public sealed record SurahGameStars([property: JsonPropertyName("suraName")] SurahPart Part, [property: JsonPropertyName("miniGameID")] string MiniGameId, int StarCount);
