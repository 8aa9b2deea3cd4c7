using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// The pixels behind a sprite: made when first drawn, or ahead of that on a worker thread, dropped when long unused, and made
/// again on demand. Each size is made once, by whichever thread asks for it first; the others wait for that one.
/// </summary>
internal abstract class Picture(Vector2 size)
{
    private const float LargestSide = 4096;

    // A blank that a picture which is only being gathered for making ahead answers with, on a canvas that keeps nothing.
    private static readonly SKImage Blank = SKImage.Create(new SKImageInfo(1, 1));

    private readonly Lock _gate = new();
    private Making? _made;

    // The cache of the game that first drew it, which alone keeps and lets go of its pixels.
    private PictureCache? _owner;
    private bool _toldShared;

    /// <summary>The natural size, in stage pixels.</summary>
    public Vector2 Size => size;

    public long LastDrawn { get; private set; }

    /// <summary>Whether its pixels depend on nothing but its own data, so that any thread can make them.</summary>
    public virtual bool MakesAnywhere => false;

    /// <summary>Whether the pixels asked for last, by a draw or ahead of one, are there.</summary>
    public bool IsReady
    {
        get
        {
            lock (_gate)
            {
                return _made?.Image.IsValueCreated ?? false;
            }
        }
    }

    /// <summary>Whether it can be made at any size.</summary>
    protected virtual bool IsVector => true;

    /// <summary>The pixels, sharp enough for <paramref name="zoom"/> times the natural size on a screen of that density.</summary>
    public SKImage ImageFor(float zoom, float density, PictureCache cache)
    {
        MarkUsed(cache);
        var made = Want(zoom, density, cache);
        if (cache.Gathered is { } gathered)
        {
            Gather(made, gathered, cache);
            return Blank;
        }

        // Made ahead, or being made on a worker: waiting for that one is never longer than making another.
        SKImage image;
        cache.Rasterising++;
        try
        {
            image = made.Image.Value;
        }
        finally
        {
            cache.Rasterising--;
        }

        if (!cache.OnWorker)
        {
            TellTrouble();
        }

        return image;
    }

    /// <summary>
    /// Keeps it ready at that size for a later frame without waiting for it: a picture that any thread can make is started on a
    /// worker if it is not there yet, and any other is made now.
    /// </summary>
    public void Keep(float zoom, float density, PictureCache cache)
    {
        if (!MakesAnywhere || cache.Gathered is not null)
        {
            ImageFor(zoom, density, cache);
            return;
        }

        MarkUsed(cache);
        var made = Want(zoom, density, cache);
        if (!made.Image.IsValueCreated && !made.IsGathered)
        {
            made.IsGathered = true;
            StartOnWorker(made, cache);
        }
    }

    public void Release()
    {
        Making? made;
        lock (_gate)
        {
            (made, _made) = (_made, null);
        }

        Drop(made);
    }

    protected abstract SKImage Rasterise(float scale);

    /// <summary>Draws it nowhere, so that the pictures that it is drawn from are gathered; see <see cref="PictureCache.Gathered"/>.</summary>
    protected virtual void GatherParts(float scale)
    {
    }

    /// <summary>Logs, on the game's own thread, what went wrong while the pixels were made on another.</summary>
    protected virtual void TellTrouble()
    {
    }

    private static void Drop(Making? made)
    {
        if (made is null)
        {
            return;
        }

        if (made.Image.IsValueCreated)
        {
            made.Image.Value.Dispose();
        }
        else
        {
            // Still being made on a worker: let go of it once it is there.
            made.Worker?.ContinueWith(static (task, _) => task.Result.Dispose(), null, TaskScheduler.Default);
        }
    }

    private Making Want(float zoom, float density, PictureCache cache)
    {
        // Sizes go up in steps, and a little stretching is allowed, so that a bounce doesn't rasterise anew every frame.
        // A backdrop stays as it is: sharp at three times its size it would take tens of megabytes for a moment's zoom.
        var step = zoom <= 1.3f || size.X >= Stage.Width ? 1 : zoom <= 2.2f ? 2 : 3;
        var scale = Math.Min(step * density, LargestSide / Math.Max(size.X, size.Y));
        Making? replaced = null;
        Making made;
        var isNew = false;
        lock (_gate)
        {
            if (_made is null || (IsVector && (scale > _made.Scale || density != _made.Density)))
            {
                (replaced, _made, isNew) = (_made, new Making(scale, density, Later(scale)), true);
            }

            made = _made;
        }

        if (isNew)
        {
            Drop(replaced);
            cache.Track(this);
        }

        return made;
    }

    // Apart from the method that asks, whose every call, nearly all for pixels already made, would otherwise make the closure.
    private Lazy<SKImage> Later(float scale) => new(() => Rasterise(scale));

    private void Gather(Making made, List<Picture> gathered, PictureCache cache)
    {
        if (made.Image.IsValueCreated || made.IsGathered)
        {
            return;
        }

        made.IsGathered = true;
        if (MakesAnywhere)
        {
            StartOnWorker(made, cache);
            gathered.Add(this);
            return;
        }

        // Drawn by code from other pictures, on this thread alone: those are made ahead, and this one when it is first drawn.
        cache.Rasterising++;
        try
        {
            GatherParts(made.Scale);
        }
        finally
        {
            cache.Rasterising--;
        }
    }

    private void MarkUsed(PictureCache cache)
    {
        // A sprite kept past its game, in a static field say, would be shared by games side by side, as the play-tests run
        // them, and one would free pixels that another is drawing on its own thread.
        _owner ??= cache;
        if (_owner != cache && !_toldShared)
        {
            _toldShared = true;
            Log.Error("A sprite is drawn by two games: each game must make its own.");
        }

        // What is drawn only into another picture, as the scenery of a card is, need not be kept once that one is made.
        if (cache.Rasterising == 0)
        {
            LastDrawn = cache.Frame;
        }
    }

    private void StartOnWorker(Making made, PictureCache cache)
    {
        var composing = cache.BeginComposing();
        made.Worker = Task.Run(() => MakeAhead(made, cache, composing));
    }

    private SKImage MakeAhead(Making made, PictureCache cache, PictureCache.Composing composing)
    {
        using var _ = composing;
        (cache.OnWorker, cache.Rasterising) = (true, cache.Rasterising + 1);
        try
        {
            // What it is drawn from is started first, on other workers, so that the parts are made side by side.
            cache.Gathered = [];
            try
            {
                GatherParts(made.Scale);
            }
            finally
            {
                cache.Gathered = null;
            }

            return made.Image.Value;
        }
        finally
        {
            (cache.OnWorker, cache.Rasterising) = (false, cache.Rasterising - 1);
        }
    }

    private sealed record Making(float Scale, float Density, Lazy<SKImage> Image)
    {
        public bool IsGathered { get; set; }

        public Task<SKImage>? Worker { get; set; }
    }
}
