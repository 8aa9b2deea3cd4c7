using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>The pixels behind a sprite: made when first drawn, dropped when long unused, and made again on demand.</summary>
internal abstract class Picture(Vector2 size)
{
    private const float LargestSide = 4096;

    private SKImage? _image;
    private float _scale;
    private float _density;

    // The cache of the game that first drew it, which alone keeps and lets go of its pixels.
    private PictureCache? _owner;
    private bool _toldShared;

    /// <summary>The natural size, in stage pixels.</summary>
    public Vector2 Size => size;

    public long LastDrawn { get; private set; }

    /// <summary>Whether it can be made at any size.</summary>
    protected virtual bool IsVector => true;

    /// <summary>The pixels, sharp enough for <paramref name="zoom"/> times the natural size on a screen of that density.</summary>
    public SKImage ImageFor(float zoom, float density, PictureCache cache)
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

        // Sizes go up in steps, and a little stretching is allowed, so that a bounce doesn't rasterise anew every frame.
        // A backdrop stays as it is: sharp at three times its size it would take tens of megabytes for a moment's zoom.
        var step = zoom <= 1.3f || size.X >= Stage.Width ? 1 : zoom <= 2.2f ? 2 : 3;
        var scale = Math.Min(step * density, LargestSide / Math.Max(size.X, size.Y));
        if (_image is null || (IsVector && (scale > _scale || density != _density)))
        {
            Release();
            cache.Rasterising++;
            try
            {
                (_image, _scale, _density) = (Rasterise(scale), scale, density);
            }
            finally
            {
                cache.Rasterising--;
            }

            cache.Track(this);
        }

        return _image;
    }

    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    protected abstract SKImage Rasterise(float scale);
}
