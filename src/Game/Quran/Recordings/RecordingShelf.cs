using AyahExpress.Engine.Audio.Decoding;
using AyahExpress.Engine.Storage;
using AyahExpress.Engine.Web;

namespace AyahExpress.Game.Quran.Recordings;

/// <summary>The files of the recordings, in the cache and at their source. All of it runs off the main thread.</summary>
/// <param name="source">A web address or a local folder.</param>
/// <param name="cacheFolder">Where fetched recordings are kept for good.</param>
/// <param name="web">The way to a source that is a web address.</param>
internal sealed class RecordingShelf(string source, string cacheFolder, HttpGateway web)
{
    private const float Timeout = 6;

    public bool IsSourceOnline { get; } = WebAddress.TryParse(source, out _);

    /// <summary>The cached recording, or null when there is none or it has been damaged.</summary>
    public AudioClip? ReadCached(string key)
    {
        try
        {
            var path = Path.Combine(cacheFolder, key);
            return File.Exists(path) ? Open(key, File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (IsBadFile(error))
        {
            return null;
        }
    }

    /// <summary>Takes a recording from the source, and caches it if it is whole.</summary>
    public async Task<Fetched> Fetch(string key, CancellationToken cancel)
    {
        try
        {
            if (!IsSourceOnline)
            {
                return Keep(key, await File.ReadAllBytesAsync(Path.Combine(source, key), cancel), arrivedWhole: false);
            }

            var call = new HttpCall(HttpMethod.Get, $"{source.TrimEnd('/')}/{key}") { Timeout = Timeout };
            var reply = await web.SendInBackground(call, cancel);
            return reply.Succeeded ? Keep(key, reply.Body, reply.HasMarkedEnd) : new Fetched(null, reply.Error);
        }
        catch (Exception error) when (IsBadFile(error))
        {
            return new Fetched(null, error.Message);
        }
    }

    private static bool IsBadFile(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    private static AudioClip Open(string key, byte[] data) =>
        Mp3Frames.Survey(data).LacksFrames ? throw new InvalidDataException("It is cut off.") : AudioClip.Decode(key, data);

    private Fetched Keep(string key, byte[] data, bool arrivedWhole)
    {
        var audio = Open(key, data);
        try
        {
            // Many recordings were trimmed inside a frame, so that only raises doubt where the transfer may have broken off.
            if (arrivedWhole || !Mp3Frames.Survey(data).EndsMidFrame)
            {
                AtomicFile.Write(Path.Combine(cacheFolder, key), data);
            }

            return new Fetched(audio, null);
        }
        catch (Exception error) when (IsBadFile(error))
        {
            // A full disk is no reason to be silent.
            return new Fetched(audio, error.Message);
        }
    }

    /// <summary>What came of a fetch: the recording if it can be played, and what went wrong if anything did.</summary>
    public readonly record struct Fetched(AudioClip? Audio, string? Trouble);
}
