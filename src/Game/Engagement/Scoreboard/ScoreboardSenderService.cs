namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Submits scores over HTTP, with the parent's token.</summary>
public sealed class ScoreboardSenderService : IRamadanScoreboardApiService
{
    public async Task<bool?> SendScoreToApi(ScoreSubmission submission)
    {
        if (ScoreboardSite.Token is not { Length: > 0 } token)
        {
            Log.Warning("USER_TOKEN not found");
            return null;
        }

        var reply = await ScoreboardSite.Submit(submission.StarsCount, submission.Key, token);
        if (reply.Succeeded)
        {
            Log.Debug($"Score submitted successfully: {reply.Text}");
            return true;
        }

        Log.Warning($"Failed to submit score: {reply.Status} - {reply.Error}");
        return false;
    }
}
