/*
 * Checks the texts of all languages against the English ones, the choice of plural forms, and the
 * way numbers, digits and letters are written. Table tests read the shipped string tables and
 * collect faults per language, while rule tests compare single counts or texts with expected
 * results. One test runs on a small content folder of its own, to see what happens when a text is
 * empty, a file is damaged or a key is missing. The helpers at the end split plural keys and
 * reduce a text to its placeholders, which is what makes two languages comparable.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using AyahExpress.Engine.Text;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Localisation.Formatting;
using AyahExpress.Game.Localisation.Plurals;
using AyahExpress.Game.Progress.Dashboard.Insights;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Localisation;

public sealed partial class StringTableTests
{
    public static TheoryData<string> Languages => [.. Locale.All.Select(locale => locale.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_and_narration_with_the_same_placeholders_in_characters_that_our_fonts_have(string code)
    {
        // The running game gives access to the content folder, where the narration clips are
        // looked up.
        using var driver = new Driver();
        var (english, own) = (StringTables.Read(Locale.Default), StringTables.Read(Locale.Find(code)!));
        // An empty English table would let the comparisons pass with nothing to compare, so it is
        // ruled out first.
        Assert.NotEmpty(english.Entries);

        // The forms of a plural text are the language's own, and each has the placeholders of the English "other" form, save that
        // one may spell its number out.
        string[] faults =
        [
            .. from entry in english.Entries
               where PluralBase(entry.Key) is null && own.Find(entry.Table, entry.Key) is null
               select $"{entry.Table}/{entry.Key} is missing",
            .. from entry in own.Entries
               where PluralBase(entry.Key) is null
               where english.Find(entry.Table, entry.Key) is not { } source || Placeholders(source) != Placeholders(entry.Text)
               select $"{entry.Table}/{entry.Key} has no English text with the same placeholders",
            .. from entry in own.Entries
               let key = PluralBase(entry.Key)
               where key is not null
               where english.Find(entry.Table, $"{key}.other") is not { } source
                   || !Placeholder().Matches(entry.Text).All(match => source.Contains(match.Value, StringComparison.Ordinal))
               select $"{entry.Table}/{entry.Key} has no English form with its placeholders",
            .. from entry in own.Entries
               from character in entry.Text.EnumerateRunes()
               where !Fonts.CanShow(character)
               select $"{entry.Table}/{entry.Key} has U+{character.Value:X4}, which no font can show",
            .. from entry in own.Entries
               where entry.Table == "Narration" && !driver.Host.Content.Has(entry.Key, "narration", code)
               select $"{entry.Key} has no clip: run tools/Narration",
        ];
        // The faults are gathered before anything fails, so one run lists everything wrong with a
        // language. Texts are compared in both directions, which finds missing ones as well as
        // leftovers that English no longer has.
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_plural_text_has_exactly_the_forms_that_its_language_needs(string code)
    {
        using var driver = new Driver();
        var (english, own) = (StringTables.Read(Locale.Default), StringTables.Read(Locale.Find(code)!));
        // Needed and actual forms are both put in ordinal order, since they are compared as joined
        // strings and the order in the file should not matter.
        var needed = PluralRule.For(code).Categories.Select(Strings.FormName).Order(StringComparer.Ordinal);
        // English decides which texts are plural. Its forms share one base key, so duplicates are
        // removed and each text is checked once.
        var texts = english.Entries.Where(entry => PluralBase(entry.Key) is not null)
            .Select(entry => (entry.Table, Key: PluralBase(entry.Key)!))
            .Distinct()
            .ToList();
        Assert.NotEmpty(texts);
        foreach (var (table, key) in texts)
        {
            // The suffix begins after the key and its dot: for a key "Hens.one" with base "Hens",
            // position 5 gives "one".
            var forms = own.Entries.Where(entry => entry.Table == table && PluralBase(entry.Key) == key)
                .Select(entry => entry.Key[(key.Length + 1)..])
                .Order(StringComparer.Ordinal);
            // Table and key stand on both sides of the comparison so that a failure names the text
            // and not just its forms.
            Assert.Equal($"{table}/{key}: {string.Join(' ', needed)}", $"{table}/{key}: {string.Join(' ', forms)}");
        }
    }

    /// <summary>
    /// The counts sit where a rule changes. In Russian, 1, 21 and 101 take one form while 11 and
    /// 111 take another, because the last two digits matter. Arabic returns to "few" at 103 and to
    /// "many" at 111. Spanish has a special form for whole millions, which 2000001 no longer takes.
    /// </summary>
    [Theory]
    [InlineData("en", "0 other, 1 one, 2 other, 5 other, 11 other, 21 other, 101 other")]
    [InlineData("ur", "0 other, 1 one, 2 other, 5 other, 11 other, 21 other, 101 other")]
    [InlineData("fa", "0 one, 1 one, 2 other, 5 other, 11 other, 21 other, 101 other")]
    [InlineData("bn", "0 one, 1 one, 2 other, 5 other, 11 other, 21 other, 101 other")]
    [InlineData("ru", "0 many, 1 one, 2 few, 4 few, 5 many, 11 many, 12 many, 14 many, 21 one, 22 few, 25 many, 101 one, 111 many")]
    [InlineData("ar", "0 zero, 1 one, 2 two, 3 few, 10 few, 11 many, 99 many, 100 other, 101 other, 102 other, 103 few, 111 many")]
    [InlineData("es", "0 other, 1 one, 2 other, 21 other, 1000 other, 1000000 many, 2000000 many, 2000001 other")]
    [InlineData("zh-Hans", "0 other, 1 other, 2 other")]
    [InlineData("id", "0 other, 1 other, 2 other")]
    [InlineData("ms", "0 other, 1 other, 2 other")]
    public void A_count_takes_the_form_that_its_language_gives_it(string code, string forms)
    {
        var rule = PluralRule.For(code);
        // Each piece holds both the input and the answer: "21 one" gives the count 21, and the
        // rule's result is written back in the same shape for comparison.
        var expected = forms.Split(", ");
        var counts = expected.Select(form => long.Parse(form.Split(' ')[0], CultureInfo.InvariantCulture));
        Assert.Equal(expected, counts.Select(count => $"{count} {Strings.FormName(rule.Of(count))}"));
    }

    /// <summary>
    /// The sentence holds two counts, and each must take its form independently: in Russian, 21
    /// takes the singular while 3 takes the form for few. The Arabic texts for one and two spell
    /// the number in words, and larger ones use Arabic digits.
    /// </summary>
    [Theory]
    [InlineData("en", 1, 4, "learnt 1 surah part, that is 4 ayahs")]
    [InlineData("en", 2, 1, "learnt 2 surah parts, that is 1 ayah")]
    [InlineData("ru", 21, 3, "выучил 21 часть суры, это 3 аята")]
    [InlineData("ru", 5, 11, "выучил 5 частей сур, это 11 аятов")]
    [InlineData("ar", 1, 2, "حفظ طفلك جزءًا واحدًا من السور، أي آيتين")]
    [InlineData("ar", 3, 11, "حفظ طفلك ٣ أجزاء من السور، أي ١١ آية")]
    public void The_insight_says_each_count_in_its_form(string code, int parts, int ayahs, string expected)
    {
        using var driver = new Driver(new DriverOptions { Language = code });
        Assert.Contains(expected, new HighInsight(parts, ayahs).GetInsightText(), StringComparison.Ordinal);
    }

    // A slash between Persian or Arabic digits looks like their decimal point; Urdu writes its numbers in European digits.
    [Theory]
    [InlineData("en", "0/11")]
    [InlineData("ru", "0/11")]
    [InlineData("fa", "۰ از ۱۱")]
    [InlineData("ar", "٠ من ١١")]
    [InlineData("ur", "0/11")]
    public void How_many_of_how_many_is_written_so_that_it_reads_as_no_fraction(string code, string expected)
    {
        // The driver sets the language for the whole game, which the formatting reads when it is
        // called.
        using var driver = new Driver(new DriverOptions { Language = code });
        Assert.Equal(expected, Strings.CountOf(0, 11));
    }

    [Fact]
    public void English_stands_in_for_an_empty_text_and_for_a_damaged_file()
    {
        // The folder holds a complete English table, a Persian one with an empty text, and a
        // Russian one cut off in the middle of a string.
        using var content = new TemporaryFolder();
        Directory.CreateDirectory(content["strings"]);
        File.WriteAllText(content["strings/en.json"], """{ "Farm": { "Hens": "{0} hens of {1}", "Barn": "Barn" } }""");
        File.WriteAllText(content["strings/fa.json"], """{ "Farm": { "Hens": "{0} مرغ {1}", "Barn": "" } }""");
        File.WriteAllText(content["strings/ru.json"], """{ "Farm": { "Barn": "Амб""");
        var log = new RecordedLog();
        using var host = new GameHost(new HostOptions { ContentFolder = content.Path, DataFolder = content.Path, Logger = log });

        LocalizationManager.Instance.SelectedLocale = Locale.Find("fa")!;
        // The number is written in Persian digits, while the digit inside the text argument stays
        // as it is.
        Assert.Equal("۱۲ مرغ R2", Strings.Get("Farm", "Hens", 12, "R2"));
        Assert.Equal("Barn", Strings.Get("Farm", "Barn"));

        LocalizationManager.Instance.SelectedLocale = Locale.Find("ru")!;
        Assert.Equal("Barn", Strings.Get("Farm", "Barn"));
        // The damaged file costs one warning, and its language then falls back on English.
        Assert.Single(log.Warnings);

        // Looking for a missing key gives null and logs nothing, while getting it returns the key
        // itself and logs an error. The error list is checked between the two calls to tell them
        // apart.
        Assert.Null(Strings.Find("Farm", "Cow"));
        Assert.Empty(log.Errors);
        Assert.Equal("Cow", Strings.Get("Farm", "Cow"));
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Persian changes digits as well as the Arabic forms of yeh and kaf, but leaves a digit that
    /// is already Arabic. Arabic and Bengali change digits alone, and Urdu and English change
    /// nothing here. The capital FA matches no formatter, so its text comes back untouched.
    /// </summary>
    [Theory]
    [InlineData("fa", "يك 45/٤", "یک ۴۵/٤")]
    [InlineData("ar", "يك 45", "يك ٤٥")]
    [InlineData("ur", "یک 45", "یک 45")]
    [InlineData("bn", "এক 45", "এক ৪৫")]
    [InlineData("en", "one 45", "one 45")]
    [InlineData("FA", "45", "45")]
    public void Formatters_change_digits_and_letter_forms_but_never_the_order(string code, string text, string expected) =>
        Assert.Equal(expected, TextFormatterFactory.GetTextFormatter(code).FixText(text));

    /// <summary>
    /// Null and blank texts both become empty. Any other text keeps its outer blanks, and
    /// characters that are not digits pass through.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("  ", "")]
    [InlineData(" 09x ", " ۰۹x ")]
    public void Persian_digits_keep_the_blanks_around_a_text_but_not_a_blank_text(string? text, string expected) =>
        Assert.Equal(expected, PersianDigits.Convert(text));

    /// <summary>The key without the suffix of its plural form, or null for a key that is no plural form.</summary>
    private static string? PluralBase(string key) =>
        key.LastIndexOf('.') is > 0 and var dot && Enum.GetValues<PluralCategory>().Any(form => Strings.FormName(form) == key[(dot + 1)..])
            ? key[..dot]
            : null;

    /// <summary>
    /// Reduces a text to its distinct placeholders in a fixed order, so a translation may move or
    /// repeat them: "{1} of {0}, {0}" and "{0} hens of {1}" both give "{0}{1}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    // A stray brace counts too, because it would break the formatting.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
