using AyahExpress.Engine.Audio;

namespace AyahExpress.Engine.Content;

/// <summary>Keeps the clips that were used last, up to a few megabytes, so that effects are decoded once and tunes are let go.</summary>
internal sealed class RecentClips
{
    private const long Budget = 6 << 20;

    private readonly OrderedDictionary<string, AudioClip> _oldestFirst = [];
    private long _size;

    public AudioClip? Find(string path) => _oldestFirst.GetValueOrDefault(path);

    public void Use(string path, AudioClip clip)
    {
        if (_oldestFirst.Remove(path, out var old))
        {
            _size -= old.MemorySize;
        }

        if (clip.MemorySize > Budget / 2)
        {
            return;
        }

        _oldestFirst.Add(path, clip);
        _size += clip.MemorySize;
        while (_size > Budget)
        {
            _size -= _oldestFirst.GetAt(0).Value.MemorySize;
            _oldestFirst.RemoveAt(0);
        }
    }
}
