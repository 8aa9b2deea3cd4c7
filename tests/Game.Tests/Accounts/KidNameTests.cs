/*
 * Pins down which kids' names are accepted and how names that break the rule are shown.
 * KidNames.Problem returns null for a good name or the key of the message to show, and
 * KidNames.Shown and ShownName make a stored name presentable.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Accounts;

/// <summary>The rule that the form holds a kid's name to, which is the back end's.</summary>
public sealed class KidNameTests
{
    /// <summary>
    /// Letters count with their marks: forty letters carrying three marks each pass at 160 units,
    /// but one letter with 160 marks, 161 units, is too long. Blank names are no problem, while
    /// invisible characters are.
    /// </summary>
    public static TheoryData<string, string?> Names => new()
    {
        { "محمدحسین امیرعلی ابوالفضل سیدمرتضی رضایی", null },
        { "মুহাম্মদ আব্দুল্লাহ্‌ শাহরিয়ার ক্ষিতীশ চৌধুরী", null },
        { string.Concat(Enumerable.Repeat("\u0628\u0651\u064e\u0670", 40)), null },
        { "ㅎㅏ윤", null },
        { "زهرا\u200cسادات", null },
        { "", null },
        { "   ", null },
        { "Abdurrahman Muhammad Yusuf Ibrahim Maliki", "NameTooLong" },
        { "a" + new string('\u0301', 160), "NameTooLong" },
        { "Sara\u202eharas", "NameHasMarks" },
        { "Sara\nAli", "NameHasMarks" },
        { "\u200b", "NameNotSeen" },
        { "\u200c\u200d", "NameNotSeen" },
        { "\u3164", "NameNotSeen" },
        { "\u115f\u1160 \uffa0", "NameNotSeen" },
        { "\u2800\u2800", "NameNotSeen" },
        { "\u00a0\u3000\u180e\ufeff", "NameNotSeen" },
        { "\u0301\u0651", "NameNotSeen" },
        { "\ue000", "NameNotSeen" },
    };

    [Theory]
    [InlineData("\u3164", "")]
    [InlineData("\u200b\u200b", "")]
    [InlineData("Sara\u202e", "Sara")]
    [InlineData("Maryam", "Maryam")]
    public void A_name_stored_before_the_rule_shows_as_well_as_it_can(string stored, string shown)
    {
        using var driver = new Driver(new DriverOptions());
        // Built directly from a record, so the form's check does not get in the way. An empty
        // expectation means the "Unnamed" text.
        var kid = new UserChild(new Child { Name = stored });

        Assert.Equal(shown.Length == 0 ? Strings.Get("Profile", "Unnamed") : shown, kid.ShownName());
    }

    /// <summary>
    /// The letter takes one unit, which leaves MaxUnits - 1 for marks; the rest and the "b" are cut
    /// off.
    /// </summary>
    [Fact]
    public void A_name_stored_before_the_rule_with_endless_marks_shows_no_more_than_a_name_may_hold() =>
        Assert.Equal("a" + new string('\u0301', KidNames.MaxUnits - 1), KidNames.Shown("a" + new string('\u0301', 20_000) + "b"));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_a_line_of_forty_letters_at_most_one_of_them_seen(string name, string? problem) =>
        Assert.Equal(problem, KidNames.Problem(name));
}
