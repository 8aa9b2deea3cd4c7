namespace AyahExpress.Game.Quran;

/// <summary>One reciter's recordings of a surah part, one per section.</summary>
public sealed record SurahAudioData(QariType QariType, IReadOnlyList<AyahClip> SurahSections);
