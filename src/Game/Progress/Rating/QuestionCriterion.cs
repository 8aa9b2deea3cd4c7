namespace AyahExpress.Game.Progress.Rating;

/// <summary>The quiz's share of the rating: each peek at a hidden ayah costs one question's worth.</summary>
public sealed class QuestionCriterion(float weight) : WeightedCriterionBase(weight)
{
    public void Forfeit(int questions, int questionCount) => Lost += Cost(questions, questionCount);

    /// <summary>What the share would be worth once so many more questions were forfeited, which this does not do.</summary>
    public float EvaluateForfeiting(int questions, int questionCount) => Math.Max(0, Evaluate() - Cost(questions, questionCount));

    private float Cost(int questions, int questionCount) => Weight * questions / Math.Max(1, questionCount);
}
