namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>What came of sending a submission.</summary>
public enum SubmissionOutcome
{
    /// <summary>Not sent, as while nobody is signed in.</summary>
    NotSent,

    /// <summary>No answer, or one that may change: a site that is down, a token to renew, a limit that passes.</summary>
    Failed,

    /// <summary>The site says the submission itself is wrong, so sending it again would never help.</summary>
    Refused,

    Taken,
}
