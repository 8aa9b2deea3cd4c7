namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>
/// The time trial's score and levels: a right pick scores and refills the clock, so many of them in a row shorten it; a wrong pick
/// costs a point. The best score is kept whenever it is beaten.
/// </summary>
public sealed class TimeTrialScore(TrialClock clock, int bestScore)
{
    /// <summary>Right picks that lift the level.</summary>
    public int LevelChangeNum { get; init; } = 5;

    /// <summary>Seconds that each new level takes off the full clock.</summary>
    public float ReduceTime { get; init; } = 1;

    public int MyScore { get; private set; }

    public int BestScore { get; private set; } = bestScore;

    public int Level { get; private set; } = 1;

    /// <summary>Right picks counted towards the next level, less the wrong ones; it may fall below 0.</summary>
    public int InLevel { get; private set; }

    /// <summary>How far the level bar is filled.</summary>
    public float LevelFill => Math.Clamp((float)InLevel / LevelChangeNum, 0, 1);

    /// <summary>Whether the run so far has set the best score.</summary>
    public bool IsRecord => BestScore != 0 && BestScore == MyScore;

    /// <summary>Counts a right pick.</summary>
    /// <returns>Whether the pick beat the best score, which is then to be stored.</returns>
    public bool Right()
    {
        if (++InLevel == LevelChangeNum)
        {
            (Level, InLevel) = (Level + 1, 0);
            clock.AllTime -= ReduceTime;
        }

        clock.Refill();
        if (++MyScore <= BestScore)
        {
            return false;
        }

        BestScore = MyScore;
        return true;
    }

    public void Wrong() => (InLevel, MyScore) = (InLevel - 1, MyScore - 1);
}
