/*
 * Builds one DatabaseItem for each row of parts.tsv after its header, taking the name and ayah
 * texts from text.json and adding a clip list for each reciter.
 */
using System.Globalization;
using System.Text.Json;

namespace AyahExpress.Game.Quran;

/// <summary>Joins our table of parts with the text that the build took from the Quran package.</summary>
internal static class CatalogueReader
{
    public static IReadOnlyList<DatabaseItem> Read(string folder)
    {
        using var text = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "text.json")));
        var rows = File.ReadLines(Path.Combine(folder, "parts.tsv")).Skip(1);
        // The spread runs ReadPart for all rows at once; a lazy sequence would reach the
        // JsonDocument after its disposal.
        return [.. rows.Select(row => ReadPart(row.Split('\t'), text.RootElement))];
    }

    private static DatabaseItem ReadPart(string[] cells, JsonElement surahs)
    {
        var type = Enum.Parse<SurahPart>(cells[0]);
        var (surah, first, last) = (Number(cells[1]), Number(cells[2]), Number(cells[3]));
        // The raw cell is the property name, so it must match the JSON key exactly, though Number
        // would also accept leading zeros.
        var text = surahs.GetProperty(cells[1]);
        var numbers = Enumerable.Range(first, last - first + 1).ToArray();
        // Ayah numbers start at 1 and the array at 0: a part from 3 to 5 reads indexes 2, 3 and 4.
        var sections = Array.ConvertAll(numbers, number => text.GetProperty("ayahs")[number - 1].GetString()!);

        // Texts are picked by position in the part, since sections starts at the part's first
        // ayah.
        SurahAudioData Recordings(Qari qari) =>
            new(qari.Type, [.. numbers.Select((ayah, i) => new AyahClip(qari, surah, ayah, sections[i]))]);

        return new DatabaseItem
        {
            SurahPrice = Number(cells[4]),
            SurahContent = new SurahContent
            {
                Part = type,
                Title = text.GetProperty("name").GetString()!,
                TitleClip = "SurahTitle_" + SurahTypeManager.GetSurahKey(type),
                Sections = sections,
                AyahNumbers = numbers,
                AudioData = [.. Qaris.All.Select(Recordings)],
            },
        };
    }

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
