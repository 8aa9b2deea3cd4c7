using System.Text.Json;

namespace AyahExpress.Narration;

/// <summary>One narration in one language.</summary>
internal sealed record Line(string Language, string Key, string Text)
{
    public string ClipPath => Path.Combine("content", "narration", Language, Key + ".ogg");

    /// <summary>Whether the text has the joining alef or the recitation marks, which everyday Arabic script does without.</summary>
    public bool HasQuranicSpelling => Text.Any(letter => letter is '\u0671' or (>= '\u06D6' and <= '\u06ED'));

    public static IEnumerable<Line> ReadAll(string stringsFile)
    {
        var tables = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(stringsFile));
        var narrations = tables?.GetValueOrDefault("Narration") ?? [];
        return narrations.Select(entry => new Line(Path.GetFileNameWithoutExtension(stringsFile), entry.Key, entry.Value));
    }
}
