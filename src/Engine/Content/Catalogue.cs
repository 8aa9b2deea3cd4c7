using System.Text.Json;

namespace AyahExpress.Engine.Content;

/// <summary>A list of content: the bundled files, or what a content server offers.</summary>
internal sealed class Catalogue
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly ILookup<string, ContentEntry> _byKey;

    private Catalogue(ContentEntry[] entries)
    {
        Entries = entries;
        _byKey = entries
            .OrderBy(entry => entry.Labels.Length)
            .ThenBy(entry => entry.Path, StringComparer.Ordinal)
            .ToLookup(entry => entry.Key);
    }

    public static Catalogue Empty { get; } = new([]);

    public IReadOnlyList<ContentEntry> Entries { get; }

    /// <summary>Lists a folder: a file's key is its name without the extension, and its labels are the folders it lies in.</summary>
    public static Catalogue Scan(string folder) => !Directory.Exists(folder) ? Empty : new(
    [
        .. from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
           let folders = Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[..^1]
           select new ContentEntry(Path.GetFileNameWithoutExtension(file), folders, file),
    ]);

    /// <summary>Reads a server's <c>[{ "key", "labels", "path", "size", "sha256" }]</c>.</summary>
    public static Catalogue Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<ContentEntry[]>(text, Json) is { } entries && entries.All(IsValid)
                ? new Catalogue(entries)
                : throw new ContentException("The catalogue has an entry with a bad path, size or hash.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"The catalogue cannot be read: {error.Message}", error);
        }
    }

    public bool Has(string key, string[] labels) => Entries.Any(entry => entry.Carries(key) && labels.All(entry.Carries));

    /// <summary>Of the entries with the key and every label, the one with the fewest other labels.</summary>
    public ContentEntry? Find(string key, string[] labels, bool isSound) =>
        _byKey[key].FirstOrDefault(entry => entry.IsSound == isSound && labels.All(entry.Carries));

    private static bool IsValid(ContentEntry? entry) =>
        entry is { Size: >= 0, Sha256: { Length: 64 } hash }
        && hash.All(char.IsAsciiHexDigit)
        && entry.Path.Split('/', '\\').All(step => step is not ("" or "." or ".."));
}
