namespace AyahExpress.Game.Progress.Rating;

/// <summary>Turns how well the child played into stars.</summary>
public sealed class WeightedRatingController
{
    public const float TotalWeight = 100;

    /// <summary>The hearts' share in a game that has hearts; the quiz has the rest, and all of it in a game without.</summary>
    public const float HeartsWeight = 60;

    // Thirds of a weight do not add up exactly, and a sum that is meant to lie on a boundary must not fall just below it.
    private const int Decimals = 3;

    public required IReadOnlyList<WeightedCriterionBase> Criteria { get; init; }

    /// <summary>The ranges, which together cover 0 to <see cref="TotalWeight"/>; the first that matches counts.</summary>
    public IReadOnlyList<StarRateData> StarRates { get; init; } = [new(75, TotalWeight, 3), new(45, 75, 2), new(0, 45, 1)];

    public int GetStarRate() => GetStarRateByEvaluatedValue(Criteria.Sum(criterion => criterion.Evaluate()));

    public int GetStarRateByEvaluatedValue(float evaluatedValue)
    {
        var sum = Math.Clamp(MathF.Round(evaluatedValue, Decimals), 0, TotalWeight);
        return StarRates.FirstOrDefault(rate => rate.MinWeight <= sum && sum <= rate.MaxWeight)?.StarCount
            ?? throw new ArgumentException("Invalid data has enterd : no rate found");
    }
}
