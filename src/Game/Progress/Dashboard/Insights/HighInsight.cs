namespace AyahExpress.Game.Progress.Dashboard.Insights;

/// <summary>Names how many surah parts, and how many of their ayahs, a kid knows.</summary>
public sealed class HighInsight(int memorizedSurahCount, int memorizedAyahCount) : IInsight
{
    public string GetInsightText()
    {
        var parts = ReportTexts.Plural("Count_Surah_Parts", memorizedSurahCount);
        return ReportTexts.Get("High_Insight", parts, ReportTexts.Plural("Count_Ayahs", memorizedAyahCount));
    }
}
