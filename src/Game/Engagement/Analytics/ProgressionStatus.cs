namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>How far an attempt at a game or an exam has come.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
