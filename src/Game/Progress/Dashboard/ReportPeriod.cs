namespace AyahExpress.Game.Progress.Dashboard;

/// <summary>The periods that the dashboard offers, as days: the last week, the last month, or 0 for the whole history.</summary>
public static class ReportPeriod
{
    public const int Week = 7;
    public const int Month = 30;
    public const int All = 0;

    public static Period Of(int days) => days == All ? Period.WholeHistory : new Period(days);
}
