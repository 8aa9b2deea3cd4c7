namespace AyahExpress.Game.Quran;

/// <summary>What a surah part teaches: its sections, each one whole ayah, with their numbers and recordings.</summary>
public sealed class SurahContent
{
    /// <summary>Stands in for a section's index where the bismillah before the first section is meant.</summary>
    public const int Besmellah = -1;

    public required SurahPart Part { get; init; }

    /// <summary>The surah's name in Arabic.</summary>
    public required string Title { get; init; }

    /// <summary>The narration key of the surah's title.</summary>
    public required string TitleClip { get; init; }

    /// <summary>The ayah texts in reading order. Some surahs repeat an ayah, so only its index identifies a section.</summary>
    public required IReadOnlyList<string> Sections { get; init; }

    public required IReadOnlyList<int> AyahNumbers { get; init; }

    public required IReadOnlyList<SurahAudioData> AudioData { get; init; }

    public bool IsFirstPartOfSurah => AyahNumbers[0] == 1;

    /// <summary>Whether the bismillah goes before the first section; in Al-Fatiha it is the first section.</summary>
    public bool OpensWithBesmellah => IsFirstPartOfSurah && Part != SurahPart.Hamd;

    /// <summary>The section with which a recitation of the part begins.</summary>
    public int OpeningSection => OpensWithBesmellah ? Besmellah : 0;

    public SurahAudioData? GetAudioData(int qariIndex) => AudioData.FirstOrDefault(data => (int)data.QariType == qariIndex);

    /// <summary>The recordings of the sections; an index that names no reciter gives the first reciter's.</summary>
    public IReadOnlyList<AyahClip> Clips(int qariIndex) => (GetAudioData(qariIndex) ?? AudioData[0]).SurahSections;
}
