using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Records;

/// <summary>A surah part that a kid knows, and when it first had a key or a cup.</summary>
public sealed record MemorizedSurahData(DateTime MemorizedTime, SurahPart SurahType)
{
    /// <summary>Stands for a medal whose date nobody noted; only the whole history reaches back to it.</summary>
    public static readonly DateTime UnknownTime = MomentConverter.LongAgo;
}
