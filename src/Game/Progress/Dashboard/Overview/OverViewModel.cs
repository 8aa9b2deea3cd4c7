namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>Gives each kind of overview card its figure, with a new strategy for every request.</summary>
public sealed class OverViewModel
{
    public OverViewData GetData(OverViewType type, int periodTime, int childIndex) =>
        CreateOverviewDataStrategy(type).Execute(periodTime, childIndex);

    public static IOverviewDataStrategy CreateOverviewDataStrategy(OverViewType type) => type switch
    {
        OverViewType.Activity => new OverViewActivity(),
        OverViewType.MemorizedSurah => new OverViewMemorizedSurah(),
        OverViewType.ListenedAyeh => new OverviewListenedAyahs(),
        _ => throw new ArgumentException("OverViewType has not definished", nameof(type)),
    };
}
