using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>The surah progress chart: for every surah part, how many of its mini games the kid started in the period.</summary>
public sealed class SurahActivityModel
{
    /// <summary>The parts that were played, in their order, with their totals.</summary>
    public OrderedDictionary<SurahPart, int> GetActivities(int periodTime, int childIndex)
    {
        var period = ReportPeriod.Of(periodTime);
        var played = new OrderedDictionary<SurahPart, int>();
        foreach (var surah in Enum.GetValues<SurahPart>().Order())
        {
            if (SurahActivityManager.Instance.GetData(childIndex, period, surah).Sum(record => record.Value) is not 0 and var sum)
            {
                played[surah] = sum;
            }
        }

        return played;
    }

    /// <summary>One bar a part, at the place of its number and under its own name; a part not played stands at 0.</summary>
    public ChartData GetData(int periodTime, int childIndex)
    {
        var played = GetActivities(periodTime, childIndex);
        var parts = Enum.GetValues<SurahPart>().Order().ToList();
        return new(
            [.. parts.Select(part => SurahTypeManager.GetSurahName(part))],
            [[.. parts.Select(part => (double)played.GetValueOrDefault(part))]],
            IsEmpty: played.Count == 0);
    }
}
