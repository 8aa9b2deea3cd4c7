namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>Works out the figure of one kind of overview card.</summary>
public interface IOverviewDataStrategy
{
    OverViewData Execute(int periodTime, int childIndex);
}
