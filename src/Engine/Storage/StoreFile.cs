using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Engine.Storage;

/// <summary>The store on disk: a JSON file, and a copy of an earlier version that stands in for whatever the file has lost.</summary>
/// <remarks>
/// The copy is the last version that was read back whole before the newest, so that a value that the reader rejects, or damage that
/// the newest write met, cannot reach both files at once.
/// </remarks>
internal sealed class StoreFile(string folder, ILogger logger)
{
    private readonly string _path = Path.Combine(folder, "store.json");
    private readonly string _copyPath = Path.Combine(folder, "store.copy.json");

    // Kept between writes: they come every second, and a family's history makes the file large.
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private Dictionary<string, object>? _whole;
    private Dictionary<string, object>? _copy;
    private bool _failing;

    /// <summary>What opening the store could not keep; null when the files were whole or absent.</summary>
    public StoreDamage? Damage { get; private set; }

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => Volatile.Read(ref _failing);

    public Dictionary<string, object> Read()
    {
        var newest = TryRead(_path);
        if (newest is { IsWhole: true })
        {
            _whole = newest.Values;
            return new(newest.Values);
        }

        var copy = TryRead(_copyPath);
        _whole = copy is { IsWhole: true } ? copy.Values : null;
        _copy = _whole;
        if (newest is null)
        {
            return new(copy?.Values ?? []);
        }

        SetAside(_path);
        if (copy is { IsWhole: false })
        {
            SetAside(_copyPath);
        }

        var values = new Dictionary<string, object>(copy?.Values ?? []);
        foreach (var (key, value) in newest.Values)
        {
            values[key] = value;
        }

        var lost = newest.Rejected.Concat(copy?.Rejected ?? []).Where(key => !values.ContainsKey(key)).Distinct().Order().ToList();
        Damage = new StoreDamage(lost, IsCut: newest.IsCut && copy is not { IsCut: false }, FromCopy: copy is not null);
        logger.LogWarning(
            "The saved values were damaged: {Kept} were kept, {Lost} could not be read{Cut}.",
            values.Count,
            lost.Count,
            Damage.IsCut ? ", and the end of the file is lost" : "");
        return values;
    }

    public bool TryWrite(KeyValuePair<string, object>[] values)
    {
        try
        {
            // The copy never keeps a key that the newest version has deleted, such as the token that signing out removes.
            var keys = values.Select(value => value.Key).ToHashSet();
            if (_whole is not null && (!ReferenceEquals(_copy, _whole) || _copy.Keys.Any(key => !keys.Contains(key))))
            {
                var copy = _whole.Where(value => keys.Contains(value.Key)).ToDictionary();
                AtomicFile.Write(_copyPath, Serialise([.. copy]));
                (_whole, _copy) = (copy, copy);
            }

            var bytes = Serialise(values);
            AtomicFile.Write(_path, bytes);
            if (File.ReadAllBytes(_path).AsSpan().SequenceEqual(bytes))
            {
                // A store's first version is its own copy, since there is nothing earlier to keep.
                if (_whole is null)
                {
                    AtomicFile.Write(_copyPath, bytes);
                }

                _whole = values.ToDictionary();
                _copy ??= _whole;
            }

            Volatile.Write(ref _failing, false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                logger.LogError("Progress cannot be saved for now: {Reason}", error.Message);
            }

            Volatile.Write(ref _failing, true);
        }

        return !_failing;
    }

    private StoreReader.Result? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var read = StoreReader.Read(File.ReadAllBytes(path));
        if (!read.IsWhole)
        {
            logger.LogWarning("{Path} is damaged: {Rejected} values could not be read{Cut}.", path, read.Rejected.Count, read.IsCut ? " and it is cut short" : "");
        }

        return read;
    }

    private void SetAside(string path)
    {
        var aside = $"{path}.damaged-{File.GetLastWriteTimeUtc(path).Ticks}";
        File.Move(path, aside, overwrite: true);
        logger.LogWarning("{Path} was kept as {Aside}.", path, Path.GetFileName(aside));
    }

    private ReadOnlySpan<byte> Serialise(KeyValuePair<string, object>[] values)
    {
        _buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(_buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        WriteSection<int>(StoreReader.Ints, json.WriteNumber);

        // Floats go as text, because JSON has no number for infinity.
        WriteSection<float>(StoreReader.Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>(StoreReader.Texts, json.WriteString);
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
