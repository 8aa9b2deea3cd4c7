using System.Collections.Concurrent;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// The sprites that a game has loaded, and the pixels that it holds for them. Those pixels may be made on worker threads;
/// everything else is the game's own thread's.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int MostTints = 256;

    // A thread makes or gathers pictures for one game at a time, so what it is doing is the thread's, not the game's.
    [ThreadStatic]
    private static int _rasterising;

    [ThreadStatic]
    private static List<Picture>? _gathered;

    [ThreadStatic]
    private static bool _onWorker;

    private readonly Lock _gate = new();
    private readonly HashSet<Picture> _rasterised = [];
    private readonly Dictionary<(SKColor, bool), SKColorFilter> _tints = [];
    private int _composing;

    public static PictureCache Current => GameHost.Current.GetOrCreate<PictureCache>();

    /// <summary>The sprites loaded so far, by name: a picture that a worker draws by code may load one too.</summary>
    public ConcurrentDictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>Counts the frames drawn.</summary>
    public long Frame { get; set; }

    /// <summary>How many pictures this thread is making at the moment, each inside the one before.</summary>
    public int Rasterising
    {
        get => _rasterising;
        set => _rasterising = value;
    }

    /// <summary>
    /// While set, what this thread draws is not made but gathered: pictures that any thread can make are started on workers
    /// and listed here, and pictures drawn by code on this thread alone have their parts gathered.
    /// </summary>
    public List<Picture>? Gathered
    {
        get => _gathered;
        set => _gathered = value;
    }

    /// <summary>Whether this thread is a worker that makes pictures ahead, which has no game to log to.</summary>
    public bool OnWorker
    {
        get => _onWorker;
        set => _onWorker = value;
    }

    /// <summary>
    /// Marks a picture drawn from others on a worker: until it ends, no pixels are let go of, as that worker may be drawing them.
    /// </summary>
    public Composing BeginComposing()
    {
        Interlocked.Increment(ref _composing);
        return new Composing(this);
    }

    public void Track(Picture picture)
    {
        lock (_gate)
        {
            _rasterised.Add(picture);
        }
    }

    /// <summary>Lets go of the pixels not drawn since a frame; false when that must wait, as a worker composes from some of them.</summary>
    public bool ReleaseUnusedSince(long frame)
    {
        if (Volatile.Read(ref _composing) > 0)
        {
            return false;
        }

        using var _ = _gate.EnterScope();
        foreach (var picture in _rasterised)
        {
            if (picture.LastDrawn < frame)
            {
                picture.Release();
                _rasterised.Remove(picture);
            }
        }

        return true;
    }

    public SKColorFilter Tint(SKColor color, bool flat)
    {
        using var _ = _gate.EnterScope();
        if (!_tints.TryGetValue((color, flat), out var filter))
        {
            if (_tints.Count >= MostTints)
            {
                ReleaseTints();
            }

            _tints[(color, flat)] = filter = SKColorFilter.CreateBlendMode(color, flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        }

        return filter;
    }

    public void Dispose()
    {
        // A game that ends while its pictures are still being composed lets them finish first.
        SpinWait.SpinUntil(() => Volatile.Read(ref _composing) == 0);
        ReleaseUnusedSince(long.MaxValue);
        using var _ = _gate.EnterScope();
        ReleaseTints();
    }

    private void ReleaseTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter?.Dispose();
        }

        _tints.Clear();
    }

    public readonly struct Composing(PictureCache cache) : IDisposable
    {
        public void Dispose() => Interlocked.Decrement(ref cache._composing);
    }
}
