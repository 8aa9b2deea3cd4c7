namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>What an overview card counts.</summary>
public enum OverViewType
{
    None = 0,
    Activity = 1,
    MemorizedSurah = 2,
    ListenedAyeh = 3,
}
