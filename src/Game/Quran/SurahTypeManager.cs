using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran;

/// <summary>Names the surah parts.</summary>
public static class SurahTypeManager
{
    /// <summary>The name in the selected language, as in "Al-Ma'un 2".</summary>
    public static string GetSurahName(SurahPart soreType, bool withPartNumber = true)
    {
        var name = Strings.Get("SurahNames", GetSurahKey(soreType));
        return withPartNumber && GetPartNumber(soreType) is { Length: > 0 } number ? $"{name} {Strings.Format(number)}" : name;
    }

    /// <summary>The name after the word for surah, as in "Surah Al-Ma'un".</summary>
    public static string GetSurahTitle(SurahPart soreType, bool withPartNumber = true) =>
        Strings.Get("Quran", "Surah_Title", Strings.Get("Generic", "Surah"), GetSurahName(soreType, withPartNumber));

    /// <summary>The key that all parts of a surah share in the table of names.</summary>
    public static string GetSurahKey(SurahPart soreType) => string.Concat(soreType.ToString().Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>The part's number within its surah, or nothing when the surah is taught whole.</summary>
    public static string GetPartNumber(SurahPart soreType) => string.Concat(soreType.ToString().Where(char.IsAsciiDigit));
}
