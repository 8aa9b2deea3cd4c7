namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>The stars won that the scoreboard has not yet confirmed, as the store keeps them: <c>{"starsCount": n}</c>.</summary>
public sealed record ScoreboardData(int StarsCount)
{
    public ScoreboardData IncreaseStarsCount(int stars) => this with { StarsCount = StarsCount + stars };
}

/// <summary>The stars of a submission whose answer has not come, with its name, which a second try sends again.</summary>
public sealed record ScoreSubmission(int StarsCount, string Key);
