namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>What one overview card shows: its figure, the sentence that explains it, and the caption beside the figure.</summary>
public sealed record OverViewData(string Value, string TextInfo, string PlaceHolder);
