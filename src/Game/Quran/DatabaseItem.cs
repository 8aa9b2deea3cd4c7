namespace AyahExpress.Game.Quran;

/// <summary>One surah part of the catalogue.</summary>
public sealed class DatabaseItem
{
    public required SoreContentDatabase SoreContent { get; init; }

    /// <summary>The price in coins; 0 is free.</summary>
    public required int SorePrice { get; init; }

    public SoreType SoreType => SoreContent.SoreType;

    public int SoreIndex => (int)SoreType;

    public string SoreName => SoreType.ToString();
}
