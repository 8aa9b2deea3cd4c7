/*
 * Uses a Gregorian DateTime as the middle step between calendars: PersianToHijri checks and splits
 * its text, then chains the other two methods.
 */
using System.Globalization;

namespace AyahExpress.Game.Core.Text;

/// <summary>Converts dates between the Persian, Gregorian and tabular Hijri calendars.</summary>
public static class DateConverter
{
    public static DateTime PersianToGregorian(int year, int month, int day) => new(year, month, day, new PersianCalendar());

    public static (int Year, int Month, int Day) GregorianToHijri(DateTime date)
    {
        // Fixed at 0 because the calendar may otherwise take a day offset from the system's
        // settings.
        var hijri = new HijriCalendar { HijriAdjustment = 0 };
        return (hijri.GetYear(date), hijri.GetMonth(date), hijri.GetDayOfMonth(date));
    }

    /// <summary>Both dates are written as yyyymmdd.</summary>
    public static string PersianToHijri(string date)
    {
        if (date.Length != 8 || !int.TryParse(date, NumberStyles.None, CultureInfo.InvariantCulture, out var digits))
        {
            throw new ArgumentException("Date must be in the format yyyymmdd.");
        }

        // 14020115 splits into 1402, 1 and 15; a month or day out of range makes the DateTime
        // constructor throw.
        var (year, month, day) = GregorianToHijri(PersianToGregorian(digits / 10000, digits / 100 % 100, digits % 100));
        return FormattableString.Invariant($"{year:D4}{month:D2}{day:D2}");
    }
}
