using System.Globalization;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>How many surah parts the kid came to know in the period, in at least two digits.</summary>
public sealed class OverViewMemorizedSurah : IOverviewDataStrategy
{
    public OverViewData Execute(int periodTime, int childIndex)
    {
        var known = MemorizingDataManager.Instance.GetMemorizedSurahs(childIndex, ReportPeriod.Of(periodTime)).Count;
        return new(
            Strings.Format(known.ToString("00", CultureInfo.InvariantCulture)),
            ReportTexts.Get("Overview_MemorizedSurah_TextInfo"),
            ReportTexts.Plural("Overview_MemorizedSurah_Placeholder", known));
    }
}
