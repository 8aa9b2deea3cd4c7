namespace AyahExpress.Game.MiniGames.Framework.Rating;

/// <summary>The quiz's share of the rating: each peek at a hidden ayah costs one question's worth.</summary>
public sealed class QuestionCriterion(float weight) : WeightedCriterionBase(weight)
{
    public void Forfeit(int questions, int questionCount) => Lost += Weight * questions / Math.Max(1, questionCount);
}
