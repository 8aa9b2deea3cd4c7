using AyahExpress.Engine.Input;
using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// Draws a game's frame on any canvas, with the stage letterboxed in it. A window's frame is kept, and only where it changed is
/// drawn again, so that a hand that bobs over a still menu costs the software renderer its own rectangle and not the screen.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int FramesToKeepPictures = 1800;

    // A view that drifts by less than the least drift in this time, with nobody at it, is drawn on the game's thread alone.
    private const double SlowDriftSeconds = 0.1;
    private static readonly SKColor Letterbox = new(0x24, 0x19, 0x3A);

    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly PictureCache _pictures = PictureCache.Current;
    private readonly Camera _defaultCamera = new();
    private readonly FramePace _pace = new();
    private readonly Backdrop _backdrop = new();
    private readonly KeptFrame _kept = new();
    private readonly Bands _bands = new();
    private readonly Damage _damage = new();
    private readonly Dictionary<SceneObject, Matrix3x2> _held = [];
    private readonly ScenePreparer _preparer;
    private readonly SceneTree _scenes;
    private readonly InputDevices _input;
    private readonly FrameClock _clock;
    private FrameLook _drawn = new();
    private FrameLook _next = new();
    private readonly FrameLook _painted = new();
    private (int Backdrop, string Language, bool RightToLeft) _paintedWith;
    private bool _isCollected;
    private bool _isNewScene;
    private long _newSceneFrom;

    internal Renderer(SceneTree scenes, InputDevices input, FrameClock clock)
    {
        (_scenes, _input, _clock) = (scenes, input, clock);
        scenes.SceneLoaded += _ => (_isNewScene, _newSceneFrom) = (true, 0);
        _preparer = new ScenePreparer(_pictures, clock, () => _painter.Density);
        scenes.Readying = _preparer.Start;
    }

    internal Camera? SceneCamera { get; set; }

    /// <summary>How many bands a large change is drawn in, each on a core of its own; 1 draws every frame on the game's thread.</summary>
    internal int BandCount => _bands.Count;

    internal int FramesInBands { get; private set; }

    internal Camera Camera => SceneCamera ?? _defaultCamera;

    /// <summary>The point of the stage under a point of a window, which counts from its top left.</summary>
    public static Vector2 WindowToStage(Vector2 point, Vector2 window) => (point - window / 2) / DensityIn(window) * new Vector2(1, -1);

    public static Vector2 StageToWindow(Vector2 point, Vector2 window) => point * new Vector2(1, -1) * DensityIn(window) + window / 2;

    /// <summary>
    /// Whether the frame that has just passed would look different enough from the last one shown to be worth drawing on a
    /// window of that size. After a yes the caller is to draw it.
    /// </summary>
    public bool IsWorthDrawing(int width, int height)
    {
        var window = new Vector2(width, height);
        _list.Collect(_scenes.Root, Camera.ViewMatrix);
        _next.Clear(window);
        _list.Summarise(_next);
        if (!_pace.ShouldDraw(_next.Since(_drawn), _input.WasTouched, _clock.RealElapsed, DensityIn(window)))
        {
            return false;
        }

        // However lively the moment, a frame that would look as the kept one does need not be shown again.
        FindDamage(width, height, _next, _pace.LeastDriftAt(_clock.RealElapsed));
        if (_damage.IsEmpty)
        {
            return false;
        }

        (_drawn, _next, _isCollected) = (_next, _drawn, true);
        return true;
    }

    /// <summary>
    /// Whether the view has been left alone and nothing in it moves by two pixels within that time, so that the game may step
    /// only once in so long: it then draws the same frames as when stepping every frame.
    /// </summary>
    public bool OnlyDriftsWithin(TimeSpan time) => _pace.DriftsSlowerThan(_clock.RealElapsed, time.TotalSeconds);

    /// <summary>Draws the frame of a window, whose last frame is kept: only what changed since is drawn again.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var (kept, isNew) = _kept.For(canvas, new SKSizeI(width, height));
        DrawChanges(kept.Canvas, width, height, isNew);
        kept.Draw(canvas, 0, 0, null);
    }

    /// <summary>
    /// Draws the frame on a canvas that keeps its pixels from one frame to the next, as a window's own memory does: only what
    /// changed is drawn, straight on it, and <see cref="Changed"/> then says where, so that only that need be shown. A canvas
    /// that is new, or has lost its pixels, is blank, and drawn whole. Given the canvas's memory, a large change is drawn in bands
    /// on several cores at once.
    /// </summary>
    public void DrawKept(SKCanvas canvas, int width, int height, bool isBlank, PixelMemory? memory = null)
    {
        _kept.Dispose();
        DrawChanges(canvas, width, height, isBlank, memory);
    }

    /// <summary>The rectangles of the window that the last <see cref="DrawKept"/> drew, in pixels; none if it drew nothing.</summary>
    public IReadOnlyList<SKRectI> Changed => _damage.IsEmpty ? [] : _damage.Rects;

    /// <summary>The frame as a picture in memory.</summary>
    public SKImage Snapshot(int width = (int)Stage.Width, int height = (int)Stage.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        _isCollected = false;
        _list.Collect(_scenes.Root, Camera.ViewMatrix);
        CountFrame(whole: true);
        DrawWhole(surface.Canvas, width, height);
        ReleaseUnusedPictures(whole: true);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _backdrop.Dispose();
        _kept.Dispose();
        _bands.Dispose();
        _preparer.Dispose();
    }

    public SceneObject? Pick(Vector2 point, Predicate<SceneObject> takesPointer)
    {
        _isCollected = false;
        _list.Collect(_scenes.Root, Camera.ViewMatrix);
        return _list.Pick(point, takesPointer);
    }

    private (int Backdrop, string Language, bool RightToLeft) PaintedWith =>
        (_list.Covered > 0 ? BackdropKey : 0, GameHost.Current.TextLanguage, GameHost.Current.RightToLeft);

    private int BackdropKey => HashCode.Combine(_list.CoveredKey, GameHost.Current.TextLanguage, GameHost.Current.RightToLeft);

    private void DrawChanges(SKCanvas on, int width, int height, bool isNew, PixelMemory? memory = null)
    {
        if (!_isCollected)
        {
            _list.Collect(_scenes.Root, Camera.ViewMatrix);
            _next.Clear(new Vector2(width, height));
            _list.Summarise(_next);
            (_drawn, _next) = (_next, _drawn);
            FindDamage(width, height, _drawn, leastDrift: 0);
        }

        _isCollected = false;
        if (isNew)
        {
            _damage.AddWhole();
            _held.Clear();
        }

        if (_damage.IsEmpty)
        {
            return;
        }

        CountFrame(_damage.IsWhole);
        _list.Held = _held;
        // By index, as the list's enumerator through its interface would be garbage in every frame drawn.
        var rects = _damage.Rects;
        // A slow drift is drawn on the game's thread alone: it comes a few times a second, when nobody waits for it, and handing
        // it out would only add the hand-over's cost to a menu that idles.
        var banded = memory is not null && !_pace.DriftsSlowerThan(_clock.RealElapsed, SlowDriftSeconds) && _bands.AreWorthIt(rects, width, height);
        var canvas = banded ? _bands.BeginRecording(width, height) : on;
        var around = SKRectI.Empty;
        for (var i = 0; i < rects.Count; i++)
        {
            canvas.Save();
            canvas.ClipRect(rects[i], antialias: false);
            DrawWhole(canvas, width, height);
            canvas.Restore();
            around = around.IsEmpty ? rects[i] : SKRectI.Union(around, rects[i]);
        }

        if (banded)
        {
            _bands.Play(memory!.Value, around);
            FramesInBands++;
        }

        _list.Held = null;
        _painted.Paint(_drawn, _damage.IsWhole);
        _paintedWith = PaintedWith;
        ReleaseUnusedPictures(_damage.IsWhole);
    }

    private void FindDamage(int width, int height, FrameLook look, float leastDrift)
    {
        _damage.Clear(width, height);

        if (PaintedWith != _paintedWith)
        {
            _damage.AddWhole();
        }
        else
        {
            look.AddDamageSince(_painted, _damage, leastDrift, _held);
        }
    }

    private void DrawWhole(SKCanvas canvas, int width, int height)
    {
        var covered = _list.Covered;
        canvas.Clear(Letterbox);
        if (covered > 0)
        {
            var behind = _backdrop.For(canvas, new SKSizeI(width, height), BackdropKey, (Renderer: this, width, height, covered), static (backdrop, frame) =>
            {
                backdrop.Clear(Letterbox);
                frame.Renderer.DrawStage(backdrop, frame.width, frame.height, 0, frame.covered);
            });
            canvas.DrawImage(behind, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }
        else
        {
            _backdrop.Drop();
        }

        DrawStage(canvas, width, height, covered, int.MaxValue);
    }

    // Pictures count as used in a frame that drew everything: one drawn in pieces may leave out those that did not change.
    private void CountFrame(bool whole)
    {
        if (whole)
        {
            _pictures.Frame++;
        }
    }

    private void ReleaseUnusedPictures(bool whole)
    {
        if (!whole)
        {
            return;
        }

        if (_isNewScene)
        {
            // A new scene's leftovers are what its first whole frame did not draw. While a worker composes a picture from some of
            // them they wait for a later whole frame, which may come long after: what the scene has drawn or made ready since
            // its first, such as the rows of a page out of view, is not among them.
            _newSceneFrom = _newSceneFrom > 0 ? _newSceneFrom : _pictures.Frame;
            _isNewScene = !_pictures.ReleaseUnusedSince(_newSceneFrom);
        }
        else if (_pictures.Frame % FramesToKeepPictures == 0)
        {
            _pictures.ReleaseUnusedSince(_pictures.Frame - FramesToKeepPictures);
        }
    }

    private void DrawStage(SKCanvas canvas, int width, int height, int from, int to)
    {
        var density = DensityIn(new Vector2(width, height));
        canvas.Save();
        canvas.Translate(width / 2, height / 2);
        canvas.Scale(density);
        canvas.ClipRect(new SKRect(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2));
        _painter.BeginFrame(canvas, density);
        _list.Draw(_painter, from, to);
        canvas.Restore();
    }

    private static float DensityIn(Vector2 window) => Math.Max(0.01f, Math.Min(window.X / Stage.Width, window.Y / Stage.Height));
}
