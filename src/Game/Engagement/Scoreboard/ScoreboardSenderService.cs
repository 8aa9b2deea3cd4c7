namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Submits scores over HTTP, with the parent's token.</summary>
public sealed class ScoreboardSenderService : IRamadanScoreboardApiService
{
    public async Task<SubmissionOutcome> SendScoreToApi(ScoreSubmission submission)
    {
        if (ScoreboardSite.Token is not { Length: > 0 } token)
        {
            Log.Warning("USER_TOKEN not found");
            return SubmissionOutcome.NotSent;
        }

        var reply = await ScoreboardSite.Submit(submission.StarsCount, submission.Key, token);
        if (reply.Succeeded)
        {
            Log.Debug($"Score submitted successfully: {reply.Text}");
            return SubmissionOutcome.Taken;
        }

        if (IsRefusal(reply.Status))
        {
            Log.Warning($"The scoreboard refused a submission of {submission.StarsCount} stars ({reply.Status}), which is dropped.");
            return SubmissionOutcome.Refused;
        }

        Log.Warning($"Failed to submit score: {reply.Status} - {reply.Error}");
        return SubmissionOutcome.Failed;
    }

    // Only what says that the body is wrong: a site that cannot be found at its address, or that wants a new sign-in or a pause,
    // may take the same submission later.
    private static bool IsRefusal(int status) => status is 400 or 409 or 413 or 415 or 422;
}
