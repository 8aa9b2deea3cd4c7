/*
 * Adds up the daily counts of ayahs heard in the chosen period, and words the caption to suit that
 * total.
 */
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>How many ayahs the kid heard recited in the period.</summary>
public sealed class OverViewListenedAyeh : IOverViewDataSterategy
{
    public OverViewData Execute(int periodTime, int childIndex)
    {
        // The sum runs in long, so the total may pass the range of int.
        var heard = MemorizeingDataManager.Instance.GetListenedAyehs(childIndex, ReportPeriod.Of(periodTime)).Sum(day => (long)day.ListenedAyehCount);
        var label = ReportTexts.Plural("Overview_ListenedAyeh_Placeholder", heard);
        return new(Strings.Number(heard), ReportTexts.Get("Overview_ListenedAyeh_TextInfo"), label);
    }
}
