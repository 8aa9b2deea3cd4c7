using System.Text.Json;

namespace AyahExpress.Game.Localisation;

/// <summary>All the texts of one language, by table and key.</summary>
public sealed class StringTables(Dictionary<string, Dictionary<string, string>> tables)
{
    public IEnumerable<(string Table, string Key, string Text)> Entries =>
        tables.SelectMany(table => table.Value.Select(entry => (table.Key, entry.Key, entry.Value)));

    /// <summary>Reads a language's file. One that is missing or damaged reads as empty, so that English can stand in.</summary>
    public static StringTables Read(string contentFolder, Locale locale)
    {
        var path = Path.Combine(contentFolder, "strings", locale.Code + ".json");
        try
        {
            using var file = File.OpenRead(path);
            return new(JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(file) ?? []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The texts in {path} could not be read: {exception.Message}");
            return new([]);
        }
    }

    /// <summary>The text, or null when it is absent or empty.</summary>
    public string? Find(string table, string key) =>
        tables.GetValueOrDefault(table)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
}
