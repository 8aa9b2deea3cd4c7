using AyahExpress.Game.Progress.GameRecords;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Records;

/// <summary>Counts one game's score against its target. Every scene has its own.</summary>
public sealed class MiniGameScoreController(MiniGameNameEnum game)
{
    public float Score { get; private set; }

    public float RequiredScore { get; private set; }

    public bool IsWin { get; private set; }

    /// <summary>Whether this game has set a new best record.</summary>
    public bool IsNovelScore { get; private set; }

    /// <summary>How much of the target is reached, from 0 to 1, as the ayah bar takes it.</summary>
    public float Progress => RequiredScore > 0 ? Math.Clamp(Score / RequiredScore, 0, 1) : 0;

    public void Setup(float requiredScore) => (Score, RequiredScore, IsWin, IsNovelScore) = (0, requiredScore, false, false);

    /// <summary>Adds points, and answers true only on the call that first reaches the target.</summary>
    public bool AddScore(int scoreToAdd)
    {
        var wasWinning = IsWin;
        Score += scoreToAdd;
        IsWin = Score >= RequiredScore;
        return IsWin && !wasWinning;
    }

    public void FinishGame() => IsNovelScore |= MiniGamesRecordController.ContemplationScore(game, Score);
}
