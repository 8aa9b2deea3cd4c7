namespace AyahExpress.Game.Progress.Dashboard.Insights;

/// <summary>One sentence about how a kid is doing.</summary>
public interface IInsight
{
    string GetInsightText();
}
