using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Content;

/// <summary>A download in progress. Awaiting it waits until it is done; files that arrived whole are kept even if it fails.</summary>
public sealed class PackDownload
{
    private readonly long _startFrame = Time.Frame;
    private readonly Task _work;
    private readonly Action _cancel;
    private long _total;
    private long _received;

    internal PackDownload(PackCache? cache, string[] keysOrLabels)
    {
        var cancellation = new CancellationTokenSource();
        _cancel = cancellation.Cancel;
        _work = cache is null ? Task.CompletedTask : Task.Run(() => FetchAll(cache, keysOrLabels, cancellation.Token));
        GameHost.Current.Scheduler.Track(_work);
    }

    /// <summary>The share of the bytes that has arrived, from 0 to 1.</summary>
    public float Fraction => Succeeded ? 1 : (float)_received / Math.Max(1, _total);

    public bool IsDone => _work.IsCompleted && Time.Frame > _startFrame;

    public bool Succeeded => IsDone && _work.IsCompletedSuccessfully;

    /// <summary>Why it failed, once it has.</summary>
    public string? Error => _work.Exception?.InnerException?.Message;

    public void Cancel() => _cancel();

    public Waiting GetAwaiter() => Wait.Until(() => IsDone);

    private async Task FetchAll(PackCache cache, string[] keysOrLabels, CancellationToken cancel)
    {
        var missing = await cache.FindMissing(keysOrLabels, cancel);
        _total = missing.Sum(entry => entry.Size);
        foreach (var entry in missing)
        {
            await cache.Fetch(entry, bytes => _received += bytes, cancel);
        }
    }
}
