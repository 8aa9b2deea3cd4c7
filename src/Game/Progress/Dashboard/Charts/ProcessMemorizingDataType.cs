namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>The series of the memorisation chart, in the chart's order after <see cref="None"/>.</summary>
public enum ProcessMemorizingDataType
{
    None = 0,
    WithMarvolin = 1,
    WithoutMarvolin = 2,
    Another = 3,
}
