using System.Globalization;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>How long the kid played in the period, as hours and minutes.</summary>
public sealed class OverViewActivity : IOverviewDataStrategy
{
    public OverViewData Execute(int periodTime, int childIndex)
    {
        var played = PlayTimeManager.Instance.GetPlayTime(childIndex, ReportPeriod.Of(periodTime));
        return new(Strings.Format(HoursAndMinutes(played)), ReportTexts.Get("Overview_Activity_TextInfo"), ReportTexts.Get("Overview_Activity_Placeholder"));
    }

    /// <summary>All the hours, which a month of play can take past a day: 25 hours and 5 minutes are "25:05".</summary>
    public static string HoursAndMinutes(TimeSpan played) =>
        string.Create(CultureInfo.InvariantCulture, $"{(long)played.TotalHours:00}:{played.Minutes:00}");
}
