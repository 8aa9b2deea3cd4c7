using System.Text.Json;

namespace AyahExpress.Game.Localisation;

/// <summary>All the texts of one language, by table and key.</summary>
public sealed class StringTables(Dictionary<string, Dictionary<string, string>> tables)
{
    public IEnumerable<(string Table, string Key, string Text)> Entries =>
        tables.SelectMany(table => table.Value.Select(entry => (table.Key, entry.Key, entry.Value)));

    /// <summary>Reads a language's file, bundled or from its pack. A missing or damaged one is empty, so that English stands in.</summary>
    public static StringTables Read(Locale locale)
    {
        try
        {
            var json = GameHost.Current.Content.ReadText(locale.Code, "strings") ?? throw new FileNotFoundException("There is no file.");
            return new(JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json) ?? []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The texts of \"{locale.Code}\" could not be read: {exception.Message}");
            return new([]);
        }
    }

    /// <summary>The text, or null when it is absent or empty.</summary>
    public string? Find(string table, string key) =>
        tables.GetValueOrDefault(table)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
}
