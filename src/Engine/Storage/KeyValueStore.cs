using Microsoft.Extensions.Logging;

namespace AyahExpress.Engine.Storage;

/// <summary>Integers, floats and texts under text keys, kept in memory and, when opened on a folder, written behind to a file.</summary>
public sealed class KeyValueStore : IDisposable
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(400);

    private readonly Lock _valuesLock = new();
    private readonly Lock _fileLock = new();
    private readonly Dictionary<string, object> _values = [];
    private readonly StoreFile? _file;
    private readonly Timer? _writer;
    private bool _changed;

    /// <summary>Makes a store that lives in memory only.</summary>
    public KeyValueStore()
    {
    }

    private KeyValueStore(StoreFile file)
    {
        _file = file;
        _values = file.Read();

        // A damaged file was set aside, and what could be saved is written anew.
        _changed = file.Damage is not null;
        _writer = new Timer(_ => Flush(), null, WriteDelay, WriteDelay);
    }

    /// <summary>What opening the store on damaged files could not keep; null when nothing was damaged.</summary>
    public StoreDamage? Damage => _file?.Damage;

    /// <summary>Whether the last attempt to write the file failed, so that changes are kept only in memory for now.</summary>
    public bool CannotSave => _file?.IsFailing == true;

    public static KeyValueStore Open(string folder, ILogger logger) => new(new StoreFile(folder, logger));

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key)
    {
        lock (_valuesLock)
        {
            return _values.ContainsKey(key);
        }
    }

    public string[] Keys()
    {
        lock (_valuesLock)
        {
            return [.. _values.Keys];
        }
    }

    public void DeleteKey(string key)
    {
        lock (_valuesLock)
        {
            _changed |= _values.Remove(key);
        }
    }

    /// <summary>Files a value, of whatever kind, under another key. Does nothing when there is none.</summary>
    public void MoveKey(string from, string to)
    {
        lock (_valuesLock)
        {
            if (_values.Remove(from, out var value))
            {
                _values[to] = value;
                _changed = true;
            }
        }
    }

    /// <summary>Makes several changes that reach the file all together or not at all.</summary>
    public void Together(Action changes)
    {
        lock (_valuesLock)
        {
            changes();
        }
    }

    public void DeleteAll()
    {
        lock (_valuesLock)
        {
            _values.Clear();
            _changed = true;
        }
    }

    /// <summary>Starts writing now instead of within half a second, without holding up the frame.</summary>
    public void Save() => _writer?.Change(TimeSpan.Zero, WriteDelay);

    /// <summary>Writes now, and holds up the calling thread until the disk has it.</summary>
    public void Flush()
    {
        lock (_fileLock)
        {
            if (_file is not null && TakeChanges() is { } values && !_file.TryWrite(values))
            {
                lock (_valuesLock)
                {
                    _changed = true;
                }
            }
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        Flush();
    }

    private T Get<T>(string key, T fallback)
    {
        lock (_valuesLock)
        {
            return _values.GetValueOrDefault(key) is T value ? value : fallback;
        }
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_valuesLock)
        {
            if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
            {
                _values[key] = value;
                _changed = true;
            }
        }
    }

    private KeyValuePair<string, object>[]? TakeChanges()
    {
        lock (_valuesLock)
        {
            var values = _changed ? _values.ToArray() : null;
            _changed = false;
            return values;
        }
    }
}
