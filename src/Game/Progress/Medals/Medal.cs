namespace AyahExpress.Game.Progress.Medals;

/// <summary>How far a kid has come in one surah part: enough stars win its key, and the exam its cup.</summary>
public enum Medal
{
    None = 0,
    Key = 1,
    Cup = 2,
}
