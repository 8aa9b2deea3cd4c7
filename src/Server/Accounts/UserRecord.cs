using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AyahExpress.Server.Accounts;

/// <summary>A parent with all kids: the one document that is read whole and written whole.</summary>
internal sealed record UserRecord(
    int Id, string? Name = "", string? Url = "", string? Description = "", string? Link = "", string? Slug = "", Family? Acf = null)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        AllowDuplicateProperties = false,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,

        // The progress is JSON within a text, and escaping its quotes as for a web page would double its size.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The most kids that the game lets a parent keep.</summary>
    public const int MaxKids = 6;

    public static UserRecord New(int id) => new(id, Acf: new Family());

    /// <summary>Reads a whole record. Anything less is null, since storing it would wipe the kids.</summary>
    public static async Task<UserRecord?> ReadAsync(Stream body)
    {
        try
        {
            var record = await JsonSerializer.DeserializeAsync<UserRecord>(body, Json);
            return record is { Acf.Child: { } kids } && !kids.Contains(null) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The kids of a whole record.</summary>
    [JsonIgnore]
    public IEnumerable<Kid> Kids => Acf?.Child?.OfType<Kid>() ?? [];

    /// <summary>Reads a record that the store holds.</summary>
    public static UserRecord Parse(string json) => JsonSerializer.Deserialize<UserRecord>(json, Json)!;

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}

/// <summary>The parent's relation to the kids, and the kids in order.</summary>
internal sealed record Family(string? Relation = "", string? Language = "", IReadOnlyList<Kid?>? Child = null);

/// <summary>One kid. The medals and the progress are texts that only the game reads.</summary>
internal sealed record Kid(
    string? Name,
    string? Sex,
    [property: JsonPropertyName("dateofbirth")] string? DateOfBirth,
    string? Level,
    string? Period,
    string? MedalLevel,
    string? MetaData,
    [property: JsonPropertyName("unlockedsurahcount")] string? UnlockedSurahCount,
    [property: JsonPropertyName("selectedqari")] string? SelectedQari,
    [property: JsonPropertyName("selecteddifficulty")] int SelectedDifficulty);
