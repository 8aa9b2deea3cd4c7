namespace AyahExpress.Game.Quran;

/// <summary>One reciter's recordings of a surah part, one per section.</summary>
public sealed record SoreAudioData(QariType QariType, IReadOnlyList<AyahClip> SoreSections);
