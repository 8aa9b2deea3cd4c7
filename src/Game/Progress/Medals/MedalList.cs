using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>A kid's medals and stars. Lists only ever grow: a merge takes the higher of two values, so it is safe to repeat.</summary>
public sealed class MedalList
{
    public MedalList(params IEnumerable<SurahMedals> parts)
    {
        Parts = [.. parts.GroupBy(part => part.Part).Select(Best)];
        StarCount = Parts.Sum(part => part.SurahGames.Sum(game => game.StarCount));
        CupCount = Parts.Count(part => part.MedalLevel == Medal.Cup);
    }

    public IReadOnlyList<SurahMedals> Parts { get; }

    public int StarCount { get; }

    public int CupCount { get; }

    /// <summary>An empty or damaged text gives an empty list.</summary>
    public static MedalList Parse(string text) => new(Json.Read<SurahMedals?[]>(text)?.OfType<SurahMedals>() ?? []);

    public SurahMedals? Find(SurahPart sura) => Parts.FirstOrDefault(part => part.Part == sura);

    public MedalList Merge(MedalList other) => new(Parts.Concat(other.Parts));

    /// <summary>Whether merging the other list would add nothing.</summary>
    public bool Covers(MedalList other) => Merge(other).ToJson() == ToJson();

    public string ToJson() => Json.Write(Parts);

    private static SurahMedals Best(IGrouping<SurahPart, SurahMedals> copies) => new(copies.Key, copies.Max(part => part.MedalLevel))
    {
        SurahGames =
        [
            .. copies.SelectMany(part => part.SurahGames)
                .GroupBy(game => game.MiniGameId)
                .Select(results => results.MaxBy(game => game.StarCount)!),
        ],
    };
}
