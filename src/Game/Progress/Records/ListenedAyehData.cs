namespace AyahExpress.Game.Progress.Records;

/// <summary>How many ayahs a kid heard on one day.</summary>
public sealed record ListenedAyehData(DateTime Time, int ListenedAyehCount);
