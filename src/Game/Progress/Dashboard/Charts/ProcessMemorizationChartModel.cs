using System.Globalization;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>
/// The memorisation chart: the surah parts that the kid came to know on each day, beside two lines that stay level to
/// compare them with. A week or a month has one place a day, today first; the whole history one place for each day on
/// which something was learnt.
/// </summary>
public sealed class ProcessMemorizationChartModel
{
    private const double ReferenceLevel = 1;

    public static IReadOnlyList<string> LegendKeys { get; } =
    [
        "Process_Memorization_Chart_Marvolin_Name",
        "Process_Memorization_Chart_Without_Marvolin_Name",
        "Process_Memorization_Chart_Another_Name",
    ];

    public static ChartData Sample { get; } = ChartData.Sample([1, 5, 9], [0, 2, 3], [2, 1, 4]);

    public ChartData GetData(int periodTime, int childIndex)
    {
        var known = MemorizingDataManager.Instance.GetMemorizedSurahs(childIndex, ReportPeriod.Of(periodTime));
        if (known.Count == 0)
        {
            return Sample;
        }

        if (periodTime == ReportPeriod.All)
        {
            var days = known.GroupBy(record => record.MemorizedTime.Date).ToList();
            double[] none = [.. days.Select(_ => 0d)];
            return new([.. days.Select(day => DateLabel(day.Key))], [[.. days.Select(day => (double)day.Count())], none, none]);
        }

        var today = Time.Now.Date;
        var dates = Enumerable.Range(0, periodTime).Select(back => today.AddDays(-back)).ToList();
        double[] level = [.. dates.Select(_ => ReferenceLevel)];
        return new(
            [.. dates.Select(date => periodTime == ReportPeriod.Week ? DayName(date) : ShortDate(date))],
            [[.. dates.Select(date => (double)known.Count(record => record.MemorizedTime.Date == date))], level, level],
            NewestFirst: true);
    }

    /// <summary>A date in Gregorian digits, whatever the language's own calendar.</summary>
    public static string DateLabel(DateTime date) => Strings.Format(date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    private static string ShortDate(DateTime date) => Strings.Format(date.ToString("MM-dd", CultureInfo.InvariantCulture));

    /// <summary>Only the names of the days are the language's.</summary>
    private static string DayName(DateTime date) => LanguageCulture().DateTimeFormat.GetDayName(date.DayOfWeek);

    private static CultureInfo LanguageCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(LocalizationManager.Instance.SelectedLocale.Code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
