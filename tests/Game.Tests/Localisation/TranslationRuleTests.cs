/*
 * Checks how translation rules are ranked for a locale and how an aligner uses that ranking. The
 * theory runs one shared candidate table through ByPriority and BestAndAgreeing and compares the
 * one-letter names, joined in order. The fact adds a LocalizationAligner to a scene running in
 * Persian and reads back the widgets and the action it chose.
 */
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Localisation.Rules;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Localisation;

public sealed class TranslationRuleTests
{
    /// <summary>
    /// The letters spell the expected strings, so renaming a candidate changes the rows. The 'n'
    /// rule names "fa" and Rtl but has type None, and it is expected in no result. The 'f' list
    /// keeps a space before "ar" and a lower-case "hans", so it matches neither "ar" nor "zh-Hans".
    /// </summary>
    private static readonly Candidate[] Candidates =
    [
        new('n', new(AlignmentRuleType.None, "fa,en", TextDirection.Rtl)),
        new('r', TranslationRule.For(TextDirection.Rtl)),
        new('l', TranslationRule.For(TextDirection.Ltr)),
        new('f', TranslationRule.For("fa, ar,zh-hans")),
        new('u', new(AlignmentRuleType.LanguageCode, "ur", TextDirection.None)),
        new('e', new(AlignmentRuleType.WritingDirection, "en", TextDirection.Rtl)),
    ];

    [Theory]
    [InlineData("fa", "fre", "f")]
    [InlineData("ar", "re", "re")]
    [InlineData("ur", "ure", "u")]
    [InlineData("en", "le", "l")]
    [InlineData("zh-Hans", "l", "l")]
    public void Language_rules_come_before_direction_rules_and_codes_match_exactly(string code, string ranked, string agreeing)
    {
        var locale = Locale.Find(code)!;
        Assert.Equal(ranked, string.Concat(Candidates.ByPriority(locale).Select(candidate => candidate.Name)));
        Assert.Equal(agreeing, string.Concat(Candidates.BestAndAgreeing(locale).Select(candidate => candidate.Name)));
    }

    [Fact]
    public void Each_widget_follows_its_own_best_rule_and_only_the_best_action_runs()
    {
        using var driver = new Driver(new DriverOptions { Language = "fa" });
        var (title, arrow, mark) = (new Widget(), new Widget(), new Widget());
        var (persian, rightToLeft) = (TranslationRule.For("fa"), TranslationRule.For(TextDirection.Rtl));
        var run = "";

        // Both lists are read without a step in between, so aligning must be finished when
        // AddBehaviour returns. The actions list the direction rule first, which shows that rank
        // and not order decides.
        driver.Host.Scenes.Current.AddBehaviour(new LocalizationAligner
        {
            Transforms =
            {
                new(persian, title, Anchor.Top, Vector2.One),
                new(rightToLeft, title, Anchor.Bottom, Vector2.Zero),
                new(rightToLeft, arrow, Anchor.Right, Vector2.Zero),
                new(TranslationRule.For("ar"), mark, Anchor.Left, Vector2.Zero),
            },
            Actions = { new(rightToLeft, () => run += "direction"), new(persian, () => run += "language") },
        });

        Assert.Equal((Anchor.Top, Vector2.One, Anchor.Right, Anchor.Center), (title.Anchor, title.Position, arrow.Anchor, mark.Anchor));
        Assert.Equal("language", run);
    }

    private sealed record Candidate(char Name, TranslationRule Rule) : IHasTranslationRule;
}
