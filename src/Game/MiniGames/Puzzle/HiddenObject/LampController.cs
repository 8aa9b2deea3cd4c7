using AyahExpress.Game.MiniGames.Framework.Controls;
using SkiaSharp;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>
/// The circle of light that the child drags over the dark picture. A drag must begin in the light; a tap counts only in the light,
/// and the release that ends a drag is no tap. The light's middle stays in view and above the tray, which is drawn over it, and
/// its lantern swings to whichever side keeps it whole in view and above the tray too, so that it never hides.
/// </summary>
public sealed class LampController : SceneObject
{
    public const float Radius = 1.9f;

    private const float LampSpeed = 0.1f;
    private const float PressSeconds = 0.05f;
    private const float SwingSeconds = 0.15f;

    // Where the lantern hangs from the light's middle while there is room for it: below it and to its right.
    private static readonly Vector2 Hang = new(1.35f, -1.35f);

    // Dark enough to hide which prop is which, light enough to see that something lies there.
    private static readonly Color Night = Color.Hex(0x140E2E).WithAlpha(0.9f);
    private static readonly Color Glow = Color.Hex(0xFFE7A0).WithAlpha(0.16f);

    private readonly GamePointer _pointer;
    private readonly Rect _view;
    private readonly SpriteRenderer _lantern = new() { Sprite = Sprites.Art("hidden-object/lantern"), Width = 0.9f, Position = Hang };
    private Vector2 _lastTouchPos;
    private Vector2 _target;
    private float _draggingTime;

    /// <param name="pointer">The finger that drags it.</param>
    /// <param name="view">Where the light and its lantern may go: the screen, less the ayah bar.</param>
    /// <param name="floor">The top of the tray below the picture.</param>
    public LampController(GamePointer pointer, Rect view, float floor)
    {
        _pointer = pointer;
        _view = Rect.FromEdges(view.Left, Math.Max(view.Bottom, floor), view.Right, view.Top);
        Area = _view;
        _target = Position;
        Add(_lantern);
    }

    /// <summary>Raised with the point of a tap in the light.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Where the light's middle may go.</summary>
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
        Swing();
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

    /// <summary>Swings the lantern towards the side that has room for it, and keeps it in that room even while it swings.</summary>
    private void Swing()
    {
        var (middle, half) = (WorldPosition, _lantern.Bounds.Size / 2);
        var side = new Vector2(
            middle.X + Hang.X + half.X <= _view.Right ? Hang.X : -Hang.X,
            middle.Y + Hang.Y - half.Y >= _view.Bottom ? Hang.Y : -Hang.Y);
        var swung = Vector2.Lerp(_lantern.Position, side, Math.Min(1, Time.Delta / SwingSeconds));
        var room = Rect.FromEdges(_view.Left + half.X, _view.Bottom + half.Y, _view.Right - half.X, _view.Top - half.Y);
        _lantern.Position = room.Clamp(middle + swung) - middle;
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
