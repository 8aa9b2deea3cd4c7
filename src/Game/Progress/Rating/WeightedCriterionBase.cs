namespace AyahExpress.Game.Progress.Rating;

/// <summary>A share of the rating that play can take away and give back.</summary>
public abstract class WeightedCriterionBase(float weight)
{
    public float Weight => weight;

    /// <summary>The part of the weight that play has taken away.</summary>
    protected float Lost { get; set; }

    public float Evaluate() => Math.Clamp(weight - Lost, 0, weight);
}
