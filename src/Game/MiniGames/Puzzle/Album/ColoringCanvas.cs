using System.Diagnostics.CodeAnalysis;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Controls;
using SkiaSharp;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>
/// The page being coloured: the paint lies on a picture of its own under the drawing's lines. Every line keeps to the region where
/// it began, so that a small hand cannot go over the lines; every stroke or fill can be undone.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A scene object lets go of what it holds when it is destroyed.")]
public sealed class ColoringCanvas : SceneObject
{
    public const float WorldSide = 7.4f;

    private const float Resolution = 1.5f;
    private const int MostUndos = 20;
    private const float PencilWidth = 9;
    private const float BrushWidth = 30;

    private static readonly float[] Zooms = [1, 1.5f, 2];
    private static readonly Color Line = Color.Hex(0x4A3A5A);
    private static readonly Vector2 Home = new(0, -0.6f);

    private readonly GamePointer _pointer;
    private readonly SoundManager _sound;
    private readonly ColoringPicture _picture;
    private readonly LinkedList<SKBitmap> _history = new();

    // Kept from stroke to stroke, so that colouring makes no garbage: the pen, the lines' ink and the picture that joins them.
    private readonly SKPaint _pen = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint _ink = new() { Color = Line, IsAntialias = true, IsStroke = true, StrokeWidth = ColoringPicture.LineWidth, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKSurface _composer;
    private SKBitmap _paint;
    private SKCanvas _brush;
    private SKImage? _shown;
    private int _zoom;
    private int? _strokeRegion;
    private SKPoint _last;
    private Vector2? _panFrom;

    public ColoringCanvas(GamePointer pointer, SoundManager sound, ColoringPicture picture)
    {
        (_pointer, _sound, _picture, Position) = (pointer, sound, picture, Home);
        var side = (int)(ColoringPicture.Side * Resolution);
        _paint = new SKBitmap(side, side);
        _paint.Erase(SKColors.White);
        _brush = new SKCanvas(_paint);
        _composer = SKSurface.Create(new SKImageInfo(side, side));
        Add(new SpriteRenderer { Sprite = Sprites.Art("album/paper"), Width = WorldSide + 0.5f, Order = -1 });
    }

    /// <summary>Raised when a stroke begins or ends, with whether the child is colouring now.</summary>
    public event Action<bool>? Coloring;

    /// <summary>Raised when a tap of the paint bucket has filled a region.</summary>
    public event Action? Filled;

    public ColoringPicture Picture => _picture;

    public ColoringTool Tool { get; set; } = ColoringTool.Brush;

    public Color Colour { get; set; } = Color.Hex(0xFF5A6E);

    public bool CanUndo => _history.Count > 0;

    public float Zoom => Zooms[_zoom];

    public override Rect Bounds => new(Vector2.Zero, new Vector2(WorldSide));

    /// <summary>The colour of the paint at a point of the drawing.</summary>
    public SKColor PaintAt(SKPoint point) => _paint.GetPixel((int)(point.X * Resolution), (int)(point.Y * Resolution));

    /// <summary>The point of the drawing, in its pixels, under a point of the world.</summary>
    public SKPoint ToPicture(Vector2 world)
    {
        var local = ToLocal(world) / WorldSide;
        return new SKPoint((local.X + 0.5f) * ColoringPicture.Side, (0.5f - local.Y) * ColoringPicture.Side);
    }

    public Vector2 ToWorldPoint(SKPoint point) =>
        ToWorld(new Vector2(point.X / ColoringPicture.Side - 0.5f, 0.5f - point.Y / ColoringPicture.Side) * WorldSide);

    public void Undo()
    {
        if (_history.Last is { Value: var previous })
        {
            _history.RemoveLast();
            _brush.Dispose();
            _paint.Dispose();
            (_paint, _brush) = (previous, new SKCanvas(previous));
            Changed();
            _sound.PlaySfx("whoosh");
        }
    }

    public void ZoomBy(int steps)
    {
        _zoom = Math.Clamp(_zoom + steps, 0, Zooms.Length - 1);
        this.ScaleTo(Zoom, 0.3f, Ease.OutQuad);
        Position = ClampPan(Position);
    }

    protected override void Update()
    {
        var world = _pointer.World;
        if (_pointer.WasPressed)
        {
            Press(world);
        }
        else if (_pointer.IsDown)
        {
            Hold(world);
        }

        if (!_pointer.IsDown && (_strokeRegion is not null || _panFrom is not null))
        {
            (_strokeRegion, _panFrom) = (null, null);
            Coloring?.Invoke(false);
        }
    }

    protected override void OnDestroy()
    {
        _shown?.Dispose();
        _brush.Dispose();
        _paint.Dispose();
        _composer.Dispose();
        _pen.Dispose();
        _ink.Dispose();
        ClearHistory();
        _picture.Dispose();
    }

    protected override void Draw(Painter painter)
    {
        _shown ??= Compose();
        painter.Canvas.DrawImage(_shown, painter.ToCanvas(Bounds), new SKSamplingOptions(SKFilterMode.Linear), painter.Fill(Color.White));
    }

    // The paint and the lines as one picture, made again only when the paint changes.
    private SKImage Compose()
    {
        var canvas = _composer.Canvas;
        using (var pixels = _paint.PeekPixels())
        using (var paint = SKImage.FromPixels(pixels))
        {
            canvas.DrawImage(paint, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        canvas.Save();
        canvas.Scale(Resolution);
        foreach (var region in _picture.Regions)
        {
            canvas.DrawPath(region, _ink);
        }

        canvas.Restore();
        return _composer.Snapshot();
    }

    private void Press(Vector2 world)
    {
        if (Tool == ColoringTool.Hand)
        {
            _panFrom = world - Position;
            return;
        }

        var point = ToPicture(world);
        if (point.X < 0 || point.Y < 0 || point.X > ColoringPicture.Side || point.Y > ColoringPicture.Side)
        {
            return;
        }

        Remember();
        if (Tool == ColoringTool.Fill)
        {
            // A tap on a line fills the shape that the line belongs to, not the paper around it.
            Paint(_picture.RegionNear(point), canvas => canvas.DrawColor(Colour));
            _sound.PlaySfx("splash");
            Filled?.Invoke();
            return;
        }

        var region = _picture.RegionAt(point);
        (_strokeRegion, _last) = (region, point);
        Paint(region, canvas => canvas.DrawPoint(point, StrokePaint()));
        _sound.PlaySfx("slide", 0.5f);
        Coloring?.Invoke(true);
    }

    private void Hold(Vector2 world)
    {
        if (_panFrom is { } grip)
        {
            Position = ClampPan(world - grip);
        }
        else if (_strokeRegion is { } region)
        {
            var point = ToPicture(world);
            if (point != _last)
            {
                var from = _last;
                Paint(region, canvas => canvas.DrawLine(from, point, StrokePaint()));
                _last = point;
            }
        }
    }

    private SKPaint StrokePaint()
    {
        (_pen.Color, _pen.StrokeWidth) = (Colour, Tool == ColoringTool.Pencil ? PencilWidth : BrushWidth);
        return _pen;
    }

    private void Paint(int region, Action<SKCanvas> draw)
    {
        _brush.Save();
        _brush.Scale(Resolution);
        _picture.ClipTo(_brush, region);
        draw(_brush);
        _brush.Restore();
        Changed();
    }

    private void Changed()
    {
        _shown?.Dispose();
        _shown = null;
    }

    private void Remember()
    {
        _history.AddLast(_paint.Copy());
        if (_history.Count > MostUndos)
        {
            _history.First!.Value.Dispose();
            _history.RemoveFirst();
        }
    }

    private void ClearHistory()
    {
        foreach (var bitmap in _history)
        {
            bitmap.Dispose();
        }

        _history.Clear();
    }

    private Vector2 ClampPan(Vector2 position)
    {
        var reach = WorldSide * (Zoom - 1) / 2;
        return Vector2.Clamp(position, Home - new Vector2(reach), Home + new Vector2(reach));
    }
}
