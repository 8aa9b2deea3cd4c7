using System.Text.RegularExpressions;
using AyahExpress.Engine.Text;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Localisation.Formatting;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Localisation;

public sealed partial class StringTableTests
{
    public static TheoryData<string> Languages => [.. Locale.All.Select(locale => locale.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_and_narration_with_the_same_placeholders_in_characters_that_our_fonts_have(string code)
    {
        using var driver = new Driver();
        var (english, own) = (StringTables.Read(Locale.Default), StringTables.Read(Locale.Find(code)!));
        Assert.NotEmpty(english.Entries);

        string[] faults =
        [
            .. from entry in english.Entries
               where own.Find(entry.Table, entry.Key) is null
               select $"{entry.Table}/{entry.Key} is missing",
            .. from entry in own.Entries
               where english.Find(entry.Table, entry.Key) is not { } source || Placeholders(source) != Placeholders(entry.Text)
               select $"{entry.Table}/{entry.Key} has no English text with the same placeholders",
            .. from entry in own.Entries
               from character in entry.Text.EnumerateRunes()
               where !Fonts.CanShow(character)
               select $"{entry.Table}/{entry.Key} has U+{character.Value:X4}, which no font can show",
            .. from entry in own.Entries
               where entry.Table == "Narration" && !driver.Host.Content.Has(entry.Key, "narration", code)
               select $"{entry.Key} has no clip: run tools/Narration",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void English_stands_in_for_an_empty_text_and_for_a_damaged_file()
    {
        using var content = new TemporaryFolder();
        Directory.CreateDirectory(content["strings"]);
        File.WriteAllText(content["strings/en.json"], """{ "Farm": { "Hens": "{0} hens of {1}", "Barn": "Barn" } }""");
        File.WriteAllText(content["strings/fa.json"], """{ "Farm": { "Hens": "{0} مرغ {1}", "Barn": "" } }""");
        File.WriteAllText(content["strings/ru.json"], """{ "Farm": { "Barn": "Амб""");
        var log = new RecordedLog();
        using var host = new GameHost(new HostOptions { ContentFolder = content.Path, DataFolder = content.Path, Logger = log });

        LocalizationManager.Instance.SelectedLocale = Locale.Find("fa")!;
        Assert.Equal("۱۲ مرغ R2", Strings.Get("Farm", "Hens", 12, "R2"));
        Assert.Equal("Barn", Strings.Get("Farm", "Barn"));

        LocalizationManager.Instance.SelectedLocale = Locale.Find("ru")!;
        Assert.Equal("Barn", Strings.Get("Farm", "Barn"));
        Assert.Single(log.Warnings);

        Assert.Null(Strings.Find("Farm", "Cow"));
        Assert.Empty(log.Errors);
        Assert.Equal("Cow", Strings.Get("Farm", "Cow"));
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData("fa", "يك 45/٤", "یک ۴۵/٤")]
    [InlineData("ar", "يك 45", "يك ٤٥")]
    [InlineData("ur", "یک 45", "یک 45")]
    [InlineData("bn", "এক 45", "এক ৪৫")]
    [InlineData("en", "one 45", "one 45")]
    [InlineData("FA", "45", "45")]
    public void Formatters_change_digits_and_letter_forms_but_never_the_order(string code, string text, string expected) =>
        Assert.Equal(expected, TextFormatterFactory.GetTextFormatter(code).FixText(text));

    [Theory]
    [InlineData(null, "")]
    [InlineData("  ", "")]
    [InlineData(" 09x ", " ۰۹x ")]
    public void Persian_digits_keep_the_blanks_around_a_text_but_not_a_blank_text(string? text, string expected) =>
        Assert.Equal(expected, PersianDigits.Convert(text));

    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    // A stray brace counts too, because it would break the formatting.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
