using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// The sprites that a game has loaded, and the pixels that it holds for them. Those pixels may be made on worker threads;
/// everything else is the game's own thread's.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int MostTints = 256;

    private readonly Lock _gate = new();
    private readonly HashSet<Picture> _rasterised = [];
    private readonly Dictionary<(SKColor, bool), SKColorFilter> _tints = [];

    public static PictureCache Current => GameHost.Current.GetOrCreate<PictureCache>();

    public Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>Counts the frames drawn.</summary>
    public long Frame { get; set; }

    /// <summary>How many pictures are being made at the moment, each inside the one before.</summary>
    public int Rasterising { get; set; }

    /// <summary>
    /// While set, what is drawn is not made but gathered: pictures that any thread can make are started on workers and listed
    /// here, and pictures drawn by code have their parts gathered.
    /// </summary>
    public List<Picture>? Gathered { get; set; }

    public void Track(Picture picture)
    {
        lock (_gate)
        {
            _rasterised.Add(picture);
        }
    }

    public void ReleaseUnusedSince(long frame)
    {
        using var _ = _gate.EnterScope();
        foreach (var picture in _rasterised)
        {
            if (picture.LastDrawn < frame)
            {
                picture.Release();
                _rasterised.Remove(picture);
            }
        }
    }

    public SKColorFilter Tint(SKColor color, bool flat)
    {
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
        ReleaseUnusedSince(long.MaxValue);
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
}
