namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Sends a score to the scoreboard site.</summary>
public interface IRamadanScoreboardApiService
{
    Task<SubmissionOutcome> SendScoreToApi(ScoreSubmission submission);
}
