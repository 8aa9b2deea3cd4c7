/*
 * Checks the catalogue of parts, verses and reciters as a whole: its order, its text against the
 * verse package, its look-ups, names and unlocking. Most tests only read the catalogue; those on
 * names and purchases first start a Driver, for its language and its stored preferences.
 */
using System.Text.Json;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class CatalogueTests
{
    private static DatabaseManager Catalogue => DatabaseManager.Instance;

    [Fact]
    public void Every_part_stands_at_its_own_index_with_a_recording_per_section_and_reciter()
    {
        Assert.Equal(88, Catalogue.DatabaseItems.Count);
        // Code elsewhere casts a part to its index, so the catalogue's order has to be that of the
        // enum's values.
        Assert.Equal(Enum.GetValues<SurahPart>(), Catalogue.DatabaseItems.Select(item => item.Part));
        Assert.All(Catalogue.DatabaseItems.Select(item => item.SurahContent), part =>
        {
            Assert.InRange(part.Sections.Count, 2, 12);
            // A surah taught in one piece has no part number, so both an empty number and "1" mark
            // a first part.
            Assert.Equal(SurahTypeManager.GetPartNumber(part.Part) is "" or "1", part.IsFirstPartOfSurah);
            Assert.Equal(Qaris.All.Select(qari => qari.Type), part.AudioData.Select(audio => audio.QariType));
            Assert.All(Qaris.All, qari =>
            {
                var clips = part.GetAudioData(qari.Index)!.SurahSections;
                Assert.Equal(part.Sections, clips.Select(clip => clip.Text));
                Assert.Equal(part.AyahNumbers, clips.Select(clip => clip.Ayah));
            });
        });
    }

    [Fact]
    public void Every_ayah_of_the_first_and_the_last_surahs_is_taught_once_in_order_and_unaltered()
    {
        using var package = JsonDocument.Parse(File.ReadAllBytes(FindPackagedVerses()));
        var expected = package.RootElement.EnumerateArray()
            .Select(verse => (Surah: verse.GetProperty("surah").GetInt32(), verse.GetProperty("ayah").GetInt32(), Text(verse)))
            .Where(verse => verse.Surah is 1 or >= 78)
            .ToList();

        // The catalogue does not follow the order of the surahs, hence the sort. OrderBy is stable
        // and keeps the catalogue's order within a surah, so ayahs taught out of order, twice or
        // not at all still fail the comparison.
        var taught = Catalogue.DatabaseItems.SelectMany(item => item.SurahContent.Clips(0)).OrderBy(clip => clip.Surah);

        Assert.Equal(571, expected.Count);
        Assert.Equal(expected, taught.Select(clip => (clip.Surah, clip.Ayah, clip.Text)));
        // The bismillah is a taught ayah only as 1:1; before other surahs it is no clip of theirs,
        // and its recording is that of 1:1 for each reciter.
        Assert.Single(taught, clip => clip.Text.Contains(Catalogue.BesmellahText, StringComparison.Ordinal));
        Assert.All(Qaris.All, qari => Assert.Equal(new AyahClip(qari, 1, 1, Catalogue.BesmellahText), Catalogue.Besmellah(qari.Index)));

        static string Text(JsonElement verse) => verse.GetProperty("text").GetString()!;
    }

    [Fact]
    public void Look_ups_find_parts_and_recordings()
    {
        Assert.Same(Catalogue.GetDatabaseItem(SurahPart.Nas), Catalogue.GetDatabaseItem(3));
        // Valid indexes are 0 to 87, so 88 is the first one past the end. Likewise reciters run
        // from 0 to 3, and 4 finds nothing.
        Assert.Null(Catalogue.GetDatabaseItem(88));
        Assert.Null(Catalogue.GetDatabaseItem(-1));
        Assert.Null(Catalogue[SurahPart.Nas].GetAudioData(4));
        Assert.Equal("Parhizgar_48kbps/001001.mp3", Catalogue.Besmellah(3).Key);
        // A key is the reciter's folder and then surah and ayah in three digits each: 107004 is
        // ayah 4 of surah 107, where this second part begins.
        Assert.Equal("Minshawy_Murattal_128kbps/107004.mp3", Catalogue[SurahPart.Maoon2].Clips(1)[0].Key);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("4", 0)]
    [InlineData("-1", 0)]
    [InlineData("two", 0)]
    [InlineData(null, 0)]
    public void Anything_but_a_known_reciter_is_the_first(string? stored, int index) => Assert.Equal(index, Qaris.Parse(stored));

    [Fact]
    public void Names_carry_the_part_number_and_a_reciter_without_a_translation_keeps_his_built_in_name()
    {
        using var driver = new Driver(new DriverOptions { Language = "fa" });

        Assert.Equal("ماعون ۲", SurahTypeManager.GetSurahName(SurahPart.Maoon2));
        Assert.Equal("فجر", SurahTypeManager.GetSurahName(SurahPart.Fajr5, withPartNumber: false));
        // A name key that has no translation falls back to the built-in name.
        Assert.Equal("Al-Minshawi", (Qaris.All[1] with { NameKey = "Missing" }).LocalName);
    }

    [Fact]
    public void A_bought_part_is_unlocked_for_its_kid_alone()
    {
        using var driver = new Driver();
        var part = Catalogue.GetDatabaseItem(SurahPart.Nasr)!;
        // The lock is read and written for whichever kid is active at that moment, so switching
        // the active user before and after the purchase is what the test turns on.
        Prefs.SetInt(PrefsKey.ActiveUser, 2);
        part.IsUnlocked = true;
        Prefs.SetInt(PrefsKey.ActiveUser, 0);

        Assert.False(part.IsUnlocked);
        Assert.True(Catalogue.GetDatabaseItem(SurahPart.Tohid)!.IsUnlocked);
        // The purchase is stored under two keys, both with the kid's number 2. The key without a
        // kid stays unset, which reads as -1.
        Assert.Equal([1, 1, -1], new[] { "UnLockSooreh5User2", "2Nasr", "UnLockSooreh5" }.Select(key => Prefs.GetInt(key)));
    }

    /// <summary>
    /// Climbs from the test's output folder to the one that holds the solution file, so the tests
    /// have to run from somewhere below it. The content folder's node packages must be installed
    /// too.
    /// </summary>
    private static string FindPackagedVerses()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "AyahExpress.slnx")))
        {
            folder = folder.Parent!;
        }

        return Path.Combine(folder.FullName, "content/node_modules/quran-validator/data/quran-verses.min.json");
    }
}
