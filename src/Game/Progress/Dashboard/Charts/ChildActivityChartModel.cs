using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>
/// The activity chart: how many mini games the kid started on each day that it played. Days come in the order of the
/// surah parts that they were first found under, not by date, and each is labelled with its own date.
/// </summary>
public sealed class ChildActivityChartModel
{
    public static ChartData Sample { get; } = ChartData.Sample([2, 6, 7, 2]);

    public OrderedDictionary<DateTime, float> GetActivityData(int periodTime, int childIndex)
    {
        var period = ReportPeriod.Of(periodTime);
        var days = new OrderedDictionary<DateTime, float>();
        var records = Enum.GetValues<SurahPart>().SelectMany(surah => SurahActivityManager.Instance.GetData(childIndex, period, surah));
        foreach (var record in records)
        {
            days[record.Time.Date] = days.GetValueOrDefault(record.Time.Date) + record.Value;
        }

        return days;
    }

    public ChartData GetData(int periodTime, int childIndex)
    {
        var days = GetActivityData(periodTime, childIndex);
        return days.Count == 0
            ? Sample
            : new([.. days.Keys.Select(ProcessMemorizationChartModel.DateLabel)], [[.. days.Values.Select(total => (double)total)]]);
    }
}
