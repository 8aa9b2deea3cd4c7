using System.Text.Json.Serialization;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>The medal of one surah part, with the stars of the games played in it.</summary>
public sealed record SurahMedals([property: JsonPropertyName("suraName")] SurahPart Part, Medal MedalLevel)
{
    [JsonPropertyName("suraGames")]
    public IReadOnlyList<SurahGameStars> SurahGames { get; init => field = [.. value?.OfType<SurahGameStars>() ?? []]; } = [];
}
