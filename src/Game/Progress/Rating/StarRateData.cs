namespace AyahExpress.Game.Progress.Rating;

/// <summary>The stars for a range of the criteria's sum; both ends belong to it.</summary>
public sealed record StarRateData(float MinWeight, float MaxWeight, int StarCount);
