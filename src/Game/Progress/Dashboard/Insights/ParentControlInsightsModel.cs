using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Dashboard.Insights;

/// <summary>Chooses the insight from every surah part that the kid knows, whatever period the dashboard shows.</summary>
public sealed class ParentControlInsightsModel
{
    public string GetInsightText(int childIndex)
    {
        var known = GetMemorizedSurah(childIndex);
        var (ayahs, level) = ProcessData(known);
        IInsight insight = level == 2 ? new HighInsight(known.Count, ayahs) : new WeakInsight();
        return insight.GetInsightText();
    }

    public static IReadOnlyList<SurahPart> GetMemorizedSurah(int childIndex) =>
        [.. MemorizingDataManager.Instance.GetMemorizedSurahs(childIndex, Period.WholeHistory).Select(record => record.SurahType)];

    /// <summary>The ayahs of the known parts, and the level: 1 when none is known, else 2.</summary>
    public static (int MemorizedAyehCount, int Level) ProcessData(IReadOnlyList<SurahPart> known) =>
        (known.Sum(part => DatabaseManager.Instance.GetDatabaseItem(part)?.SurahContent.Sections.Count ?? 0), known.Count == 0 ? 1 : 2);
}
