using AyahExpress.Game.MiniGames.Framework.Controls;
using SkiaSharp;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>
/// The circle of light that the child drags over the dark picture. A drag must begin in the light; a tap counts only in the light,
/// and the release that ends a drag is no tap.
/// </summary>
public sealed class LampController : SceneObject
{
    public const float Radius = 1.9f;

    private const float LampSpeed = 0.1f;
    private const float PressSeconds = 0.05f;

    // Dark enough to hide which prop is which, light enough to see that something lies there.
    private static readonly Color Night = Color.Hex(0x140E2E).WithAlpha(0.9f);
    private static readonly Color Glow = Color.Hex(0xFFE7A0).WithAlpha(0.16f);

    private readonly GamePointer _pointer;
    private Vector2 _lastTouchPos;
    private Vector2 _target;
    private float _draggingTime;

    public LampController(GamePointer pointer, Rect bounds)
    {
        _pointer = pointer;
        Area = bounds;
        _target = Position;
        Add(new SpriteRenderer { Sprite = Sprites.Art("hidden-object/lantern"), Width = 0.9f, Position = new Vector2(1.35f, -1.35f) });
    }

    /// <summary>Raised with the point of a tap in the light.</summary>
    public event Action<Vector2>? Tapped;

    public Rect Area { get; }

    public bool IsDragging { get; private set; }

    /// <summary>The lamp stops following the finger once the game is won.</summary>
    public bool IsLit { get; set; } = true;

    public bool Lights(Vector2 world) => Vector2.Distance(world, WorldPosition) <= Radius;

    /// <summary>Moves the light towards a point as a drag would; the guide's hand carries it so.</summary>
    public void Carry(Vector2 world) => _target = Area.Clamp(world);

    protected override void Start() => _target = Position;

    protected override void Update()
    {
        if (!IsLit)
        {
            return;
        }

        if (_pointer.WasReleased && !IsDragging && Lights(_pointer.World))
        {
            Tapped?.Invoke(_pointer.World);
        }

        if (_pointer.IsDown)
        {
            Follow(_pointer.World);
        }
        else
        {
            (IsDragging, _draggingTime) = (false, 0);
        }

        Position = Vector2.Lerp(Position, _target, Math.Min(1, Time.Delta / LampSpeed));
    }

    protected override void Draw(Painter painter)
    {
        var middle = painter.ToCanvas(Vector2.Zero);
        var radius = Radius * painter.ToCanvas(Vector2.UnitX).X;
        using var shader = SKShader.CreateRadialGradient(
            middle, radius, [SKColors.Transparent, SKColors.Transparent, Night], [0, 0.82f, 1], SKShaderTileMode.Clamp);
        var view = new Rect(-Position, new Vector2(40, 24));
        painter.Canvas.DrawRect(painter.ToCanvas(view), painter.Fill(Color.White, shader));
        painter.Canvas.DrawCircle(middle, radius * 0.9f, painter.Fill(Glow));
    }

    private void Follow(Vector2 finger)
    {
        if (_draggingTime < PressSeconds)
        {
            _draggingTime += Time.Delta;
            _lastTouchPos = finger;
            return;
        }

        if (finger == _lastTouchPos)
        {
            return;
        }

        // The finger may have slipped off the light by the time the press counts as a drag.
        IsDragging |= Lights(_lastTouchPos) || Lights(finger);
        _lastTouchPos = finger;
        if (IsDragging)
        {
            _target = Area.Clamp(finger);
        }
    }
}
