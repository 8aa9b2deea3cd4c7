using AyahExpress.Game.Backend.Profiles;

namespace AyahExpress.Game.Tests.Accounts;

/// <summary>The rule that the form holds a kid's name to, which is the back end's.</summary>
public sealed class KidNameTests
{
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
    [MemberData(nameof(Names))]
    public void A_name_is_a_line_of_forty_letters_at_most_one_of_them_seen(string name, string? problem) =>
        Assert.Equal(problem, KidNames.Problem(name));
}
