namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Keeps the won stars until the scoreboard has them.</summary>
public interface IRamadanScoreboardSaveService
{
    void AddNewScore(int stars);

    void ResetScore();

    bool TryGetScoreData(out ScoreboardData data);
}
