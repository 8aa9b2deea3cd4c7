using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>
/// How one series of a chart is drawn, and what its legend says. A reference line is level and thinner than a measurement;
/// a dashed one lets a line beneath it show through its gaps.
/// </summary>
public sealed record ChartSeriesLook(string Legend, Tone Tone, bool IsReference = false, bool Dashed = false);
