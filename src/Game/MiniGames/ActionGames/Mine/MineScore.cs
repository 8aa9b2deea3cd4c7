namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// The score of one play of a level. Its text sets the score against the first star's score, its bar fills towards the third's,
/// and only the sum of all three wins; after the end nothing counts any more.
/// </summary>
public sealed class MineScore(MineLevel level)
{
    public int Score { get; private set; }

    public int Total => level.TargetScore;

    public bool IsOver { get; private set; }

    public (int Score, int Shown) Text => (Score, level.FirstStarScore);

    /// <summary>Where the score bar heads, from 0 to 1.</summary>
    public float BarFill => Math.Min(1, (float)Score / level.ThirdStarScore);

    /// <summary>The share of the target, for the ayah bar.</summary>
    public float Progress => (float)Score / Total;

    /// <summary>Adds an item brought up; true when it wins the game.</summary>
    public bool Add(int points)
    {
        if (IsOver)
        {
            return false;
        }

        Score += points;
        IsOver = Score >= Total;
        return IsOver;
    }

    public void End() => IsOver = true;
}
