using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>How one series of a chart is drawn, and what its legend says.</summary>
public sealed record ChartSeriesLook(string Legend, Tone Tone, bool IsReference = false);
