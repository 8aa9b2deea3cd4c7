namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Sends a score to the scoreboard site.</summary>
public interface IRamadanScoreboardApiService
{
    /// <summary>Whether the site took the submission; null when it was not sent, as while nobody is signed in.</summary>
    Task<bool?> SendScoreToApi(ScoreSubmission submission);
}
