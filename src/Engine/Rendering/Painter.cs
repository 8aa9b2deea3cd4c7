using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>What a scene object draws itself with, in its own units, around its own origin.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly PictureCache _pictures;
    private readonly SKPaint _spritePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas? _canvas;
    private SKCanvas? _shown;
    private SKNoDrawCanvas? _nowhere;
    private Matrix3x2 _stageToDevice;
    private Matrix3x2 _toDevice;
    private bool _isMatrixSet;
    private float _density;
    private float _unit;
    private float _alpha;

    public Painter()
        : this(PictureCache.Current)
    {
    }

    /// <summary>For a picture drawn on a worker, which must not look up the game's services.</summary>
    internal Painter(PictureCache pictures) => _pictures = pictures;

    /// <summary>The canvas for anything else. It counts in pixels and its y points down: see <see cref="ToCanvas(Vector2)"/>.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var canvas = _canvas ?? throw new InvalidOperationException("No frame is being drawn.");
            if (!_isMatrixSet)
            {
                _isMatrixSet = true;
                canvas.SetMatrix(new SKMatrix(_toDevice.M11, _toDevice.M21, _toDevice.M31, _toDevice.M12, _toDevice.M22, _toDevice.M32, 0, 0, 1));
            }

            return canvas;
        }
    }

    /// <summary>Whether what is drawn now only has its pictures made, on a canvas that keeps nothing: see <see cref="BeginPreparing"/>.</summary>
    internal bool IsPreparing => _shown is not null;

    /// <summary>Whether pictures are only gathered to be made ahead, for a scene that may not have woken yet.</summary>
    internal bool IsGathering => _pictures.Gathered is not null;

    /// <summary>The pixels of the canvas that the stage covers in this frame.</summary>
    internal SKRectI StageOnDevice { get; private set; }

    /// <summary>Device pixels to a stage pixel in the frame drawn last.</summary>
    internal float Density => _density;

    public SKPoint ToCanvas(Vector2 point) => new(point.X * _unit, -point.Y * _unit);

    public SKRect ToCanvas(Rect rect) => new(rect.Left * _unit, -rect.Top * _unit, rect.Right * _unit, -rect.Bottom * _unit);

    /// <summary>A shared paint that fills, faded with the object. It holds until the next call.</summary>
    public SKPaint Fill(Color color, SKShader? shader = null)
    {
        _shapePaint.Color = color.WithAlpha(color.A * _alpha);
        _shapePaint.Shader = shader;
        _shapePaint.IsStroke = false;
        return _shapePaint;
    }

    /// <summary>A shared paint that strokes with round ends, faded with the object. It holds until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width * _unit;
        return paint;
    }

    public void DrawSprite(Sprite sprite, Rect rect) => DrawSprite(sprite, rect, new SpriteLook(Color.White));

    public void DrawSprite(Sprite sprite, Rect rect, SpriteLook look, float rotation = 0)
    {
        if (rotation == 0 && !look.FlipX)
        {
            DrawUpright(sprite, ToCanvas(rect), look);
            return;
        }

        var (outer, middle) = (_toDevice, ToCanvas(rect.Center));
        var turn = Matrix3x2.CreateScale(look.FlipX ? -1 : 1, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(-rotation));
        SetMatrix(turn * Matrix3x2.CreateTranslation(middle.X, middle.Y) * outer);
        DrawUpright(sprite, ToCanvas(rect with { Center = default }), look);
        SetMatrix(outer);
    }

    /// <summary>
    /// Makes a sprite's pixels ready at the size at which it would show in that rectangle, without drawing it: for a picture
    /// that grows later, as a pulse does, so that it is not made again at its larger size in mid-play.
    /// </summary>
    public void Keep(Sprite sprite, Rect rect)
    {
        BeginPreparing();
        DrawUpright(sprite, ToCanvas(rect), new SpriteLook(Color.White));
        EndPreparing();
    }

    public void Dispose()
    {
        _spritePaint.Dispose();
        _shapePaint.Dispose();
        _nowhere?.Dispose();
    }

    /// <summary>
    /// Until <see cref="EndPreparing"/>, what is drawn shows nowhere, but the pictures of its sprites and text are made at the size
    /// at which they would show, wherever they stand.
    /// </summary>
    internal void BeginPreparing()
    {
        _nowhere ??= new SKNoDrawCanvas(1, 1);
        (_shown, _canvas, _isMatrixSet) = (_canvas, _nowhere, false);
    }

    internal void EndPreparing() => (_canvas, _shown, _isMatrixSet) = (_shown, null, false);

    /// <summary>Takes a canvas whose matrix has the stage's origin and <paramref name="density"/> pixels to each of its own.</summary>
    internal void BeginFrame(SKCanvas canvas, float density)
    {
        var matrix = canvas.TotalMatrix;
        (_canvas, _density) = (canvas, density);
        _stageToDevice = new Matrix3x2(matrix.ScaleX, 0, 0, -matrix.ScaleY, matrix.TransX, matrix.TransY);
        StageOnDevice = SKRectI.Ceiling(matrix.MapRect(new SKRect(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2)), outwards: true);
        BeginObject(Matrix3x2.Identity, 1, 1);
    }

    internal void BeginObject(in Matrix3x2 toStage, float pixelsPerUnit, float alpha)
    {
        (_unit, _alpha) = (pixelsPerUnit, alpha);
        SetMatrix(Matrix3x2.CreateScale(1 / _unit, -1 / _unit) * toStage * _stageToDevice);
    }

    internal void Prepare(Sprite sprite) => sprite.Picture.Keep(1, _density, _pictures);

    private void SetMatrix(in Matrix3x2 toDevice) => (_toDevice, _isMatrixSet) = (toDevice, false);

    private void DrawUpright(Sprite sprite, SKRect target, SpriteLook look)
    {
        if (target.Width <= 0 || target.Height <= 0 || look.Color.A <= 0 || (!IsPreparing && Canvas.QuickReject(target)))
        {
            return;
        }

        var border = sprite.Border.Total;
        var isSliced = border != Vector2.Zero;
        var stretch = isSliced ? Math.Min(1, Math.Min(target.Width / border.X, target.Height / border.Y))
            : look.Tiled ? 1 : Math.Min(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        var devicePixels = stretch * Math.Max(float.Hypot(_toDevice.M11, _toDevice.M12), float.Hypot(_toDevice.M21, _toDevice.M22));
        var image = sprite.Picture.ImageFor(devicePixels / _density, _density, _pictures);
        if (IsPreparing)
        {
            return;
        }

        var (scaleX, scaleY) = (image.Width / sprite.Picture.Size.X, image.Height / sprite.Picture.Size.Y);
        var source = new SKRect(sprite.Region.Left * scaleX, sprite.Region.Top * scaleY, sprite.Region.Right * scaleX, sprite.Region.Bottom * scaleY);

        var tint = look.Color.WithAlpha(1);
        _spritePaint.Color = Color.White.WithAlpha(look.Color.A * _alpha);
        _spritePaint.ColorFilter = tint == Color.White && !look.Silhouette ? null : _pictures.Tint(tint, look.Silhouette);
        _spritePaint.IsAntialias = _toDevice.M12 != 0;

        if (isSliced)
        {
            DrawSliced(image, sprite.Border, scaleX, target, stretch);
        }
        else if (look.Tiled)
        {
            DrawTiled(image, source, sprite.Size, target);
        }
        else
        {
            DrawImage(image, source, target, devicePixels < scaleX / 2);
        }
    }

    private void DrawImage(SKImage image, SKRect source, SKRect target, bool isShrunk)
    {
        var sampling = isShrunk ? Shrunk : Smooth;
        if (IsPixelForPixel(source, target))
        {
            // On whole pixels text stays crisp, and a software renderer copies large backdrops much faster than it filters them.
            var corner = Vector2.Transform(new Vector2(target.Left, target.Top), _toDevice);
            var nudge = Vector2.Round(corner + new Vector2(0.01f)) - corner;
            target.Offset(nudge.X / _toDevice.M11, nudge.Y / _toDevice.M22);
            sampling = Exact;
        }

        Canvas.DrawImage(image, source, target, sampling, _spritePaint);
    }

    private bool IsPixelForPixel(SKRect source, SKRect target) => _toDevice.M12 == 0
        && Math.Abs(target.Width * _toDevice.M11 - source.Width) < 0.01f
        && Math.Abs(target.Height * _toDevice.M22 - source.Height) < 0.01f;

    private void DrawSliced(SKImage image, Insets border, float scale, SKRect target, float stretch)
    {
        var (left, top) = ((int)(border.Left * scale), (int)(border.Top * scale));
        var (right, bottom) = (image.Width - (int)(border.Right * scale), image.Height - (int)(border.Bottom * scale));
        var middle = new SKRectI(Math.Min(left, right - 1), Math.Min(top, bottom - 1), right, bottom);
        var (outer, shrink) = (_toDevice, stretch / scale);
        SetMatrix(Matrix3x2.CreateScale(shrink) * outer);
        var scaled = new SKRect(target.Left / shrink, target.Top / shrink, target.Right / shrink, target.Bottom / shrink);
        Canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, _spritePaint);
        SetMatrix(outer);
    }

    private void DrawTiled(SKImage image, SKRect source, Vector2 tile, SKRect target)
    {
        for (var top = target.Top; top < target.Bottom - 0.01f; top += tile.Y)
        {
            for (var left = target.Left; left < target.Right - 0.01f; left += tile.X)
            {
                var cell = new SKRect(left, top, Math.Min(left + tile.X, target.Right), Math.Min(top + tile.Y, target.Bottom));
                var part = SKRect.Create(source.Left, source.Top, source.Width * cell.Width / tile.X, source.Height * cell.Height / tile.Y);
                DrawImage(image, part, cell, isShrunk: false);
            }
        }
    }
}
