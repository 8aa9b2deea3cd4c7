/*
 * Turns the period's daily listening records into one total, which both the figure and the plural
 * form of its caption use.
 */
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>How many ayahs the kid heard recited in the period.</summary>
public sealed class OverviewListenedAyahs : IOverviewDataStrategy
{
    public OverViewData Execute(int periodTime, int childIndex)
    {
        // Without any days the sum is 0, so the card shows zero.
        var heard = MemorizingDataManager.Instance.GetListenedAyahs(childIndex, ReportPeriod.Of(periodTime)).Sum(day => (long)day.ListenedAyahCount);
        var label = ReportTexts.Plural("Overview_ListenedAyeh_Placeholder", heard);
        return new(Strings.Number(heard), ReportTexts.Get("Overview_ListenedAyeh_TextInfo"), label);
    }
}
