namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>Gives each kind of overview card its figure, with a new strategy for every request.</summary>
public sealed class OverViewModel
{
    public OverViewData GetData(OverViewType type, int periodTime, int childIndex) =>
        CreatOverViewDataSterategy(type).Execute(periodTime, childIndex);

    public static IOverViewDataSterategy CreatOverViewDataSterategy(OverViewType type) => type switch
    {
        OverViewType.Activity => new OverViewActivity(),
        OverViewType.MemorizedSurah => new OverViewMemorizedSurah(),
        OverViewType.ListenedAyeh => new OverViewListenedAyeh(),
        _ => throw new ArgumentException("OverViewType has not definished", nameof(type)),
    };
}
