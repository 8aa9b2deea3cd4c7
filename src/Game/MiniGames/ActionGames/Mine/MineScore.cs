namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// The score of one play of a level. Only the sum of the three star scores wins, so its text and its bar both set the score against
/// that sum, and the bar marks the stars on the way, at the first star's score and at the first two together; after the end
/// nothing counts any more.
/// </summary>
public sealed class MineScore(MineLevel level)
{
    public int Score { get; private set; }

    public int Total => level.TargetScore;

    public bool IsOver { get; private set; }

    public (int Score, int Shown) Text => (Score, Total);

    /// <summary>Where the score bar heads, from 0 to 1.</summary>
    public float BarFill => Math.Min(1, Progress);

    /// <summary>Where along the bar each star is reached; the last is the win.</summary>
    public IReadOnlyList<float> StarMarks =>
        [(float)level.FirstStarScore / Total, (float)(level.FirstStarScore + level.SecondStarScore) / Total, 1];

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
