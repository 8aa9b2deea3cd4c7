using AyahExpress.Engine.Audio;
using AyahExpress.Engine.Scenes;
using AyahExpress.Engine.Web;

namespace AyahExpress.Engine.Content;

/// <summary>Finds content by key and labels, among the bundled files and the packs of a content server.</summary>
public sealed class ContentLibrary
{
    private readonly Lazy<Catalogue> _bundled;
    private readonly PackCache? _packs;
    private readonly RecentClips _recentClips = new();

    internal ContentLibrary(HostOptions options, HttpGateway web, Scheduler scheduler)
    {
        _bundled = new(() => Catalogue.Scan(options.ContentFolder));
        if (options.ContentServer is { Length: > 0 } server)
        {
            _packs = new PackCache(server, Path.Combine(options.DataFolder, "packs"), web);

            // If this early try fails, the first query that needs the catalogue tries again and reports why.
            scheduler.Track(Task.Run(() => _packs.UpdateCatalogue()));
        }
    }

    private Catalogue Offered => _packs?.Catalogue ?? Catalogue.Empty;

    /// <summary>Whether anything listed has the key and every label; alone, the key may be a label too.</summary>
    public bool Has(string key, params string[] labels) => _bundled.Value.Has(key, labels) || Offered.Has(key, labels);

    /// <summary>Whether the content server's catalogue, as last seen, lists anything under the key or label.</summary>
    public bool IsOffered(string keyOrLabel) => Offered.Has(keyOrLabel, []);

    /// <summary>Loads an <see cref="AudioClip"/>, a text or bytes, downloading it if need be, and finishes in a later frame.</summary>
    /// <exception cref="ContentException">Nothing matches, or it cannot be fetched or read.</exception>
    public async Task<T> Load<T>(string key, params string[] labels)
        where T : class
    {
        var wantsSound = typeof(T) == typeof(AudioClip);
        var path = FindOnDevice(key, labels, wantsSound) ?? await InBackground(cancel => Fetch(key, labels, wantsSound, cancel));
        object content = wantsSound ? await LoadClip(key, path)
            : typeof(T) == typeof(string) ? await InBackground(cancel => File.ReadAllTextAsync(path, cancel))
            : await InBackground(cancel => File.ReadAllBytesAsync(path, cancel));
        return content as T ?? throw new ContentException($"{key} cannot be loaded as {typeof(T).Name}.");
    }

    /// <summary>Reads a small text at once, or returns null when it is not on the device.</summary>
    public string? ReadText(string key, params string[] labels) =>
        FindOnDevice(key, labels, isSound: false) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The bytes still to download of all that carries any of the keys or labels.</summary>
    /// <exception cref="ContentException">The server's catalogue cannot be had.</exception>
    public Task<long> GetDownloadSize(params string[] keysOrLabels) =>
        InBackground(async cancel => _packs is null ? 0 : (await _packs.FindMissing(keysOrLabels, cancel)).Sum(entry => entry.Size));

    /// <summary>Starts downloading all that carries any of the keys or labels and is not yet on the device.</summary>
    public PackDownload Download(params string[] keysOrLabels) => new(_packs, keysOrLabels);

    private static async Task<T> InBackground<T>(Func<CancellationToken, Task<T>> work)
    {
        try
        {
            return await Wait.Background(work);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new ContentException(error.Message, error);
        }
    }

    private async Task<AudioClip> LoadClip(string key, string path)
    {
        if (_recentClips.Find(path) is { } clip)
        {
            await Wait.NextFrame();
        }
        else
        {
            clip = await InBackground(async cancel => AudioClip.Decode(key, await File.ReadAllBytesAsync(path, cancel)));
        }

        _recentClips.Use(path, clip);
        return clip;
    }

    // A downloaded file comes first, so that a pack can replace what is bundled.
    private string? FindOnDevice(string key, string[] labels, bool isSound) =>
        Offered.Find(key, labels, isSound) is { } entry && _packs!.Holds(entry)
            ? _packs.PathOf(entry)
            : _bundled.Value.Find(key, labels, isSound)?.Path;

    private async Task<string> Fetch(string key, string[] labels, bool isSound, CancellationToken cancel)
    {
        await (_packs?.UpdateCatalogue(cancel) ?? Task.CompletedTask);
        var entry = Offered.Find(key, labels, isSound)
            ?? throw new ContentException($"No item found ... => key => {string.Join(", ", [key, .. labels])}");
        await _packs!.Fetch(entry, cancel: cancel);
        return _packs.PathOf(entry);
    }
}
