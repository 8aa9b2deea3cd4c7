using AyahExpress.Game.Progress.Rating;

namespace AyahExpress.Game.MiniGames.Framework.Rating;

/// <summary>Rates one game: by its hearts and the quiz, or by the quiz alone where there are no hearts.</summary>
public sealed class StarController
{
    private readonly WeightedRatingController _rating;

    public StarController(bool hasHearts, Func<bool> isGameCompleted)
    {
        Health = new HealthCriterion(hasHearts ? WeightedRatingController.HeartsWeight : 0, isGameCompleted);
        Question = new QuestionCriterion(WeightedRatingController.TotalWeight - Health.Weight);
        _rating = new WeightedRatingController { Criteria = [Health, Question] };
    }

    public HealthCriterion Health { get; }

    public QuestionCriterion Question { get; }

    /// <summary>The stars that a won game has for certain before its quiz: the quiz's share counts as nothing.</summary>
    public int GetCertainStarRate() => _rating.GetStarRateByEvaluatedValue(Health.Evaluate());

    /// <summary>The stars as things stand; it is worked out afresh each time.</summary>
    public int GetStarRate() => _rating.GetStarRate();

    /// <summary>The stars that would stand once so many more of the quiz's questions were forfeited, as skipping them does.</summary>
    public int GetStarRateForfeiting(int questions, int questionCount) =>
        _rating.GetStarRateByEvaluatedValue(Health.Evaluate() + Question.EvaluateForfeiting(questions, questionCount));
}
