/*
 * Keeps a content server's catalogue and its files in one folder, so that both outlast a run. The
 * constructor loads the kept catalogue, and UpdateCatalogue replaces it once the server answers.
 * FindMissing compares the entries with the folder, and Fetch downloads one entry, committing it
 * only when its size and hash match.
 */
using System.Security.Cryptography;
using AyahExpress.Engine.Storage;
using AyahExpress.Engine.Web;

namespace AyahExpress.Engine.Content;

/// <summary>The files fetched from a content server. Each is named by its hash, so no catalogue can choose where one is written.</summary>
internal sealed class PackCache
{
    private const string CatalogueName = "catalogue.json";

    private readonly string _server;
    private readonly string _folder;
    private readonly HttpGateway _web;
    private volatile bool _isCatalogueFresh;

    public PackCache(string server, string folder, HttpGateway web)
    {
        _server = server.TrimEnd('/') + '/';
        _folder = folder;
        _web = web;
        Catalogue = ReadKeptCatalogue();
    }

    /// <summary>The server's catalogue, or until it has answered, the one that an earlier run kept.</summary>
    public Catalogue Catalogue { get; private set; }

    /// <summary>
    /// Lower case gives a hash one file name however the catalogue spells it. The entry must have a
    /// hash, which Catalogue.Parse ensures.
    /// </summary>
    public string PathOf(ContentEntry entry) => Path.Combine(_folder, entry.Sha256!.ToLowerInvariant());

    /// <summary>
    /// Only the length is compared, which spares reading the file; Fetch checked the hash before
    /// committing it.
    /// </summary>
    public bool Holds(ContentEntry entry) => new FileInfo(PathOf(entry)) is { Exists: true } file && file.Length == entry.Size;

    /// <summary>Fetches the catalogue once a run. Without the server, a kept one goes on serving.</summary>
    public async Task UpdateCatalogue(CancellationToken cancel = default)
    {
        if (_isCatalogueFresh)
        {
            return;
        }

        var reply = await _web.SendInBackground(new HttpCall(HttpMethod.Get, _server + CatalogueName) { Timeout = 10 }, cancel);
        if (reply.Succeeded)
        {
            // Parsing comes first, so a malformed reply throws before it can replace the kept
            // catalogue. The flag is set last, so after any failure the next call asks the server
            // again.
            Catalogue = Catalogue.Parse(reply.Text);
            AtomicFile.Write(Path.Combine(_folder, CatalogueName), reply.Body);
            _isCatalogueFresh = true;
        }
        else if (Catalogue == Catalogue.Empty)
        {
            // Empty is compared by reference: it means that no catalogue was ever read, whereas a
            // server's empty list is a new object and does not throw here.
            throw new ContentException($"The catalogue cannot be fetched: {reply.Error}");
        }
    }

    public async Task<ContentEntry[]> FindMissing(string[] keysOrLabels, CancellationToken cancel = default)
    {
        await UpdateCatalogue(cancel);
        // Entries with the same hash share one file, so they are counted and fetched once.
        return [.. Catalogue.Entries.Where(entry => keysOrLabels.Any(entry.Carries) && !Holds(entry)).DistinctBy(PathOf)];
    }

    public async Task Fetch(ContentEntry entry, Action<int>? onBytes = null, CancellationToken cancel = default)
    {
        using var file = new AtomicFile(PathOf(entry));
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Each step is escaped by itself to keep the slashes: "a b/c.ogg" becomes "a%20b/c.ogg".
        var address = _server + string.Join('/', entry.Path.Split('/').Select(Uri.EscapeDataString));
        var reply = await _web.Receive(new HttpCall(HttpMethod.Get, address), entry.Size, Keep, cancel);
        var isWhole = file.Stream.Length == entry.Size
            && hash.GetHashAndReset().AsSpan().SequenceEqual(Convert.FromHexString(entry.Sha256!));
        if (!reply.Succeeded || !isWhole)
        {
            throw new ContentException($"{entry.Path} cannot be downloaded: {reply.Error ?? "It differs from the catalogue's entry."}");
        }

        file.Commit();

        // Hashes each part as it is written, so the file need not be read again to check it.
        void Keep(ReadOnlyMemory<byte> part)
        {
            file.Stream.Write(part.Span);
            hash.AppendData(part.Span);
            onBytes?.Invoke(part.Length);
        }
    }

    private Catalogue ReadKeptCatalogue()
    {
        try
        {
            return Catalogue.Parse(File.ReadAllText(Path.Combine(_folder, CatalogueName)));
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            // A first run has no file yet, which is an IOException; like an unreadable catalogue,
            // it must not stop the constructor.
            return Catalogue.Empty;
        }
    }
}
