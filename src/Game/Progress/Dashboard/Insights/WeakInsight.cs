namespace AyahExpress.Game.Progress.Dashboard.Insights;

/// <summary>Encourages the parent of a kid who knows no surah part yet.</summary>
public sealed class WeakInsight : IInsight
{
    public string GetInsightText() => ReportTexts.Get("Weak_Insight");
}
