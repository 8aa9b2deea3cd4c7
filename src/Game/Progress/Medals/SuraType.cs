using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>The medal of one surah part, with the stars of the games played in it.</summary>
public sealed record SuraType(SoreType SuraName, Medal MedalLevel)
{
    public IReadOnlyList<SuraGameType> SuraGames { get; init => field = [.. value?.OfType<SuraGameType>() ?? []]; } = [];
}
