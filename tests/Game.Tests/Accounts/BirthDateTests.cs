/*
 * Tests the birth date picker's model and the age worked out from a stored date. BirthDate holds
 * year, month and day in a given calendar, here the Persian one, and reads and writes them as
 * Gregorian yyyyMMdd text. AgeCalculator takes that text and a moment to count from.
 */
using System.Globalization;
using AyahExpress.Game.Accounts;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Accounts;

public sealed class BirthDateTests
{
    [Fact]
    public void The_day_is_held_to_the_length_of_its_month()
    {
        var date = new BirthDate(new PersianCalendar());
        Assert.Equal("20110321", date.Stored);

        (date.Day, date.Month) = (31, 7);
        // Day 31 fits month 1, but month 7 has 30 days, so setting the month pulls the day back.
        Assert.Equal(30, date.Day);

        (date.Year, date.Month) = (1399, 12);
        Assert.Equal((30, "20210320"), (date.Day, date.Stored));

        // 1399 is a leap year with 30 days in month 12; 1400 is not, so the day drops to 29.
        date.Year = 1400;
        Assert.Equal((29, 29), (date.Day, date.DaysInMonth));
    }

    /// <summary>
    /// 1 January 2000 is 1378/10/11: the year is raised to 1390 while month and day stay.
    /// Unreadable or too early dates leave the starting 1390/1/1.
    /// </summary>
    [Theory]
    [InlineData("20190922", 1398, 6, 31)]
    [InlineData("20000101", 1390, 10, 11)]
    [InlineData("20201301", 1390, 1, 1)]
    [InlineData("00010101", 1390, 1, 1)]
    [InlineData("", 1390, 1, 1)]
    public void A_stored_date_is_shown_as_far_as_the_lists_reach(string stored, int year, int month, int day)
    {
        using var driver = new Driver();
        var date = new BirthDate(new PersianCalendar());

        date.Show(stored);

        Assert.Equal((year, month, day), (date.Year, date.Month, date.Day));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void A_new_kid_is_offered_the_birth_date_of_a_five_year_old(string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        var offered = new DateOfBirthElementController().DateOfBirth;

        Assert.Equal(5, AgeCalculator.CalculateAge(offered, Time.Now));
        Assert.Equal(Time.Now.Date.AddYears(-5), DateTime.ParseExact(offered, "yyyyMMdd", CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(27, 4)]
    [InlineData(28, 5)]
    public void A_leap_day_birthday_falls_on_the_28th_in_other_years(int dayInFebruary, int age) =>
        Assert.Equal(age, AgeCalculator.CalculateAge("20200229", new DateTime(2025, 2, dayInFebruary)));

    [Theory]
    [InlineData("2020", "yyyyMMdd")]
    [InlineData("20201301", "معتبر")]
    public void An_age_needs_a_real_date(string stored, string message) =>
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => AgeCalculator.CalculateAge(stored, DateTime.MinValue)).Message);
}
