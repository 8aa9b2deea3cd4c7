namespace AyahExpress.Game.Core.Analytics;

/// <summary>How far an attempt at a game or an exam has come.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
