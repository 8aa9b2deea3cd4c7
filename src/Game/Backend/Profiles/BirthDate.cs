using System.Globalization;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>A birth date being chosen as year, month and day of a calendar. It is always a date that exists.</summary>
public sealed class BirthDate(Calendar calendar)
{
    /// <summary>The years on offer: 1390 to 1410 of the Solar Hijri calendar, or 2011 to 2031.</summary>
    public const int YearCount = 21;

    private const string StoredFormat = "yyyyMMdd";

    /// <summary>The age of the kid whose birth date a new profile starts from: in the middle of those we teach.</summary>
    public const int SuggestedAge = 5;

    private static readonly DateTime Earliest = new(2011, 3, 21);

    private DateTime _date = Earliest;

    /// <summary>Starts from the birth date of a kid who turns <see cref="SuggestedAge"/> today.</summary>
    public BirthDate(Calendar calendar, DateTime today)
        : this(calendar)
    {
        var suggested = today.Date.AddYears(-SuggestedAge);
        _date = suggested < Earliest ? Earliest : suggested;
    }

    public int FirstYear => calendar.GetYear(Earliest);

    public int Year
    {
        get => calendar.GetYear(_date);
        set => Choose(value, Month, Day);
    }

    public int Month
    {
        get => calendar.GetMonth(_date);
        set => Choose(Year, value, Day);
    }

    public int Day
    {
        get => calendar.GetDayOfMonth(_date);
        set => Choose(Year, Month, value);
    }

    public int DaysInMonth => calendar.GetDaysInMonth(Year, Month);

    /// <summary>The Gregorian date as the user record holds it.</summary>
    public string Stored => _date.ToString(StoredFormat, CultureInfo.InvariantCulture);

    /// <summary>The months of the calendar that goes with the game's language.</summary>
    public static string[] MonthNames => Strings.Get("Profile", "Months").Split(',');

    /// <summary>Solar Hijri in Persian, and Gregorian in the other languages.</summary>
    public static Calendar LocalCalendar =>
        LocalizationManager.Instance.SelectedLocale.Code == "fa" ? new PersianCalendar() : new GregorianCalendar();

    /// <summary>A stored date in the words and the calendar of the game's language; empty when it is no date.</summary>
    public static string InWords(string stored)
    {
        var local = LocalCalendar;
        return TryParse(stored, out var date) && date >= local.MinSupportedDateTime
            ? Strings.Get("Profile", "Date", local.GetDayOfMonth(date), MonthNames[local.GetMonth(date) - 1], local.GetYear(date))
            : "";
    }

    public static bool TryParse(string stored, out DateTime date) =>
        DateTime.TryParseExact(stored, StoredFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>Takes over a stored date, except for a year that is not on offer. Anything that is no date changes nothing.</summary>
    public void Show(string stored)
    {
        if (!TryParse(stored, out var date) || date < calendar.MinSupportedDateTime)
        {
            Log.Warning(stored.Length == StoredFormat.Length ? "Invalid date format." : "Invalid date format. Expected yyyyMMdd.");
            return;
        }

        var year = calendar.GetYear(date);
        Choose(year >= FirstYear && year < FirstYear + YearCount ? year : Year, calendar.GetMonth(date), calendar.GetDayOfMonth(date));
    }

    private void Choose(int year, int month, int day) =>
        _date = new DateTime(year, month, Math.Min(day, calendar.GetDaysInMonth(year, month)), calendar);
}
