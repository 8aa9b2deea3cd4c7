namespace AyahExpress.Server.Http;

/// <summary>Allows each key so many uses within a sliding window, and forgets a use once it has left the window.</summary>
internal sealed class Quota(int limit, TimeSpan window, TimeProvider clock)
{
    private readonly Lock _lock = new();
    private readonly Queue<(string Key, DateTimeOffset Time)> _uses = new();
    private readonly Dictionary<string, int> _counts = [];

    public bool TryUse(string key)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            while (_uses.TryPeek(out var oldest) && now - oldest.Time >= window)
            {
                _uses.Dequeue();
                if (--_counts[oldest.Key] == 0)
                {
                    _counts.Remove(oldest.Key);
                }
            }

            var count = _counts.GetValueOrDefault(key);
            if (count >= limit)
            {
                return false;
            }

            _counts[key] = count + 1;
            _uses.Enqueue((key, now));
            return true;
        }
    }
}
