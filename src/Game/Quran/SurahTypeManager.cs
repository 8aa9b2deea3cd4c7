namespace AyahExpress.Game.Quran;

/// <summary>Names the surah parts.</summary>
public static class SurahTypeManager
{
    /// <summary>The key that all parts of a surah share in the table of names.</summary>
    public static string GetSurahKey(SoreType soreType) => string.Concat(soreType.ToString().Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>The part's number within its surah, or nothing when the surah is taught whole.</summary>
    public static string GetPartNumber(SoreType soreType) => string.Concat(soreType.ToString().Where(char.IsAsciiDigit));
}
