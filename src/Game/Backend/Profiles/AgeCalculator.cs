namespace AyahExpress.Game.Backend.Profiles;

/// <summary>Turns a stored birth date into whole years.</summary>
public static class AgeCalculator
{
    /// <exception cref="ArgumentException">The text is not a date written as yyyyMMdd.</exception>
    public static int CalculateAge(string dateOfBirth, DateTime today)
    {
        if (dateOfBirth.Length != 8 || !dateOfBirth.All(char.IsAsciiDigit))
        {
            throw new ArgumentException("فرمت تاریخ باید به صورت yyyyMMdd باشد.");
        }

        if (!BirthDate.TryParse(dateOfBirth, out var born))
        {
            throw new ArgumentException("تاریخ وارد شده معتبر نیست.");
        }

        var years = today.Year - born.Year;
        return born.AddYears(years) > today.Date ? years - 1 : years;
    }
}
