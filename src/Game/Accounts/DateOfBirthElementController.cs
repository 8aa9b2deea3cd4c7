/*
 * Keeps three dropdowns in step with one BirthDate, which holds the date and does the calendar
 * arithmetic. A pick in a list or a value set from outside goes through Edit, which changes the
 * date and then calls Show to refill the lists from it.
 */
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

/// <summary>Three lists for the day, month and year of a birth date.</summary>
public sealed class DateOfBirthElementController : Row
{
    private readonly BirthDate _date = new(BirthDate.LocalCalendar, Time.Now);
    private readonly KitDropdown _day = new() { Name = "Day", Width = 130 };
    private readonly KitDropdown _month = new() { Name = "Month", Width = 230, Options = BirthDate.MonthNames };
    private readonly KitDropdown _year = new() { Name = "Year", Width = 160 };

    public DateOfBirthElementController()
    {
        Spacing = 10;
        // List positions start at 0 and days at 1, so position 0 stands for day 1; Show takes the
        // 1 off again.
        Add(_day).Changed = index => Edit(() => _date.Day = index + 1);
        Add(_month).Changed = index => Edit(() => _date.Month = index + 1);
        Add(_year).Changed = index => Edit(() => _date.Year = _date.FirstYear + index);
        _year.Options = [.. Enumerable.Range(_date.FirstYear, BirthDate.YearCount).Select(year => Strings.Number(year))];
        Show();
    }

    /// <summary>The Gregorian date as "yyyyMMdd".</summary>
    public string DateOfBirth
    {
        get => _date.Stored;
        set => Edit(() => _date.Show(value));
    }

    private void Edit(Action change)
    {
        change();
        Show();
    }

    private void Show()
    {
        // The day list is rebuilt before its index is set, since another month or year can change
        // the number of days.
        _day.Options = [.. Enumerable.Range(1, _date.DaysInMonth).Select(day => Strings.Format(FormattableString.Invariant($"{day:00}")))];
        (_day.Index, _month.Index, _year.Index) = (_date.Day - 1, _date.Month - 1, _date.Year - _date.FirstYear);
    }
}
