using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Engine.Storage;

/// <summary>The store on disk: a JSON file, and a copy that stands in when the file is damaged or gone.</summary>
internal sealed class StoreFile(string folder, ILogger logger)
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly string _path = Path.Combine(folder, "store.json");
    private readonly string _copyPath = Path.Combine(folder, "store.copy.json");

    // Kept between writes: they come every second, and a family's history makes the file large.
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private bool _failing;

    public Dictionary<string, object> Read() => TryRead(_path) ?? TryRead(_copyPath) ?? [];

    public bool TryWrite(KeyValuePair<string, object>[] values)
    {
        try
        {
            // The copy is written anew too, so that it never keeps a token that signing out has deleted.
            var bytes = Serialise(values);
            AtomicFile.Write(_path, bytes);
            AtomicFile.Write(_copyPath, bytes);
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                logger.LogError("Progress cannot be saved for now: {Reason}", error.Message);
            }

            _failing = true;
        }

        return !_failing;
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            var aside = $"{path}.damaged-{File.GetLastWriteTimeUtc(path).Ticks}";
            File.Move(path, aside, overwrite: true);
            logger.LogWarning("{Path} is damaged and was kept as {Aside}.", path, Path.GetFileName(aside));
            return null;
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection(Ints, value => value.GetInt32());
        ReadSection(Floats, value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
        ReadSection(Texts, value => value.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }
    }

    private ReadOnlySpan<byte> Serialise(KeyValuePair<string, object>[] values)
    {
        _buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(_buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumber);

        // Floats go as text, because JSON has no number for infinity.
        WriteSection<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>(Texts, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return _buffer.WrittenSpan;

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                {
                    write(key, typed);
                }
            }

            json.WriteEndObject();
        }
    }
}
