using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Quran.Recordings;

/// <summary>Hands out the reciters' recordings: from the cache, else from the source, which is not waited for while it fails.</summary>
public sealed class RecordingLibrary : PerfectSingleton<RecordingLibrary>
{
    public const string PublicArchive = "https://everyayah.com/data/";
    public const string CacheFolderName = "recitations";

    private readonly Dictionary<string, Task<AudioClip?>> _fetches = [];
    private readonly bool _hasSource;
    private readonly RecordingShelf _shelf;
    private bool _isSourceFailing;
    private Routine? _prefetch;

    public RecordingLibrary()
    {
        var host = GameHost.Current;
        var source = GameHost.Current.Get<RecitationSettings>().Source ?? "";
        _hasSource = source.Length > 0;
        _shelf = new RecordingShelf(source, Path.Combine(host.Options.DataFolder, CacheFolderName), host.Web);
    }

    /// <summary>The key of the message that tells a parent why a recording is missing; null when no source is wanted.</summary>
    public string? SilenceReason => !_hasSource ? null : _shelf.IsSourceOnline ? "Recitation_Unavailable" : "Recitation_Not_In_Folder";

    /// <summary>The recording, or null when it cannot be had now.</summary>
    public async Task<AudioClip?> Load(AyahClip clip)
    {
        var cached = await Wait.Background(() => _shelf.ReadCached(clip.Key));
        if (cached is not null || !_hasSource)
        {
            return cached;
        }

        // A failing source is still asked, so that the voice comes back with the connection, but only briefly waited for.
        var fetch = Fetch(clip.Key);
        var patienceEnds = Time.RealElapsed + 0.5f;
        await Wait.Until(() => fetch.IsCompleted || (_isSourceFailing && Time.RealElapsed >= patienceEnds));
        return fetch.IsCompleted ? await fetch : null;
    }

    /// <summary>Fills the cache with these recordings, in place of any that were asked for before.</summary>
    public void Prefetch(IReadOnlyList<AyahClip> clips)
    {
        _prefetch?.Stop();
        _prefetch = !_hasSource ? null : Run(async () =>
        {
            foreach (var clip in clips)
            {
                if (await Load(clip) is null)
                {
                    return;
                }
            }
        });
    }

    // The fetch is the library's own work, so it is shared by all who wait for it and outlasts any of them.
    private Task<AudioClip?> Fetch(string key)
    {
        if (_fetches.TryGetValue(key, out var running))
        {
            return running;
        }

        var result = new TaskCompletionSource<AudioClip?>();
        _fetches[key] = result.Task;
        Run(async () =>
        {
            AudioClip? audio = null;
            try
            {
                (audio, var trouble) = await Wait.Background(cancel => _shelf.Fetch(key, cancel));
                if (trouble is not null && !_isSourceFailing)
                {
                    Log.Warning($"The recitation {key} could not be fetched and kept. {trouble}");
                }
            }
            finally
            {
                _isSourceFailing = audio is null;
                _fetches.Remove(key);
                result.SetResult(audio);
            }
        });
        return result.Task;
    }
}
