using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>Lets a long object of the world be dragged, flung and wheeled sideways, from anywhere on the stage.</summary>
public sealed class HorizontalScrollController : Behaviour, IDraggable, IWheelable
{
    private const float AutoScrollDamping = 2.5f;
    private const float RestingSpeed = 0.1f;
    private const float UnitsPerNotch = 2;

    // How far from the middle of the stage either end can be pulled in, so that the stage is never half empty.
    private const float EndStop = 8.4f;

    private bool _isDragging;
    private float _initialX;
    private float _maxDragLeft = 8;
    private float _maxDragRight = 8;
    private float _offset;
    private float _lastPointerX;
    private float _velocity;

    /// <summary>Whether to take the limits from the owner's pictures when it wakes.</summary>
    public bool AutoDragClamp { get; init; } = true;

    /// <summary>Whether what comes later lies to the left, so that the wheel brings it in from that side.</summary>
    public bool ReadsRightToLeft { get; init; }

    /// <summary>How much further the owner can go to the left.</summary>
    public float RoomLeft => Owner.X - (_initialX - _maxDragLeft);

    public float RoomRight => _initialX + _maxDragRight - Owner.X;

    public bool IsMoving => _isDragging || _velocity != 0;

    public float DragThreshold => WorldTap.Tolerance;

    public void SetDragClamp(float left, float right) => (_maxDragLeft, _maxDragRight) = (left, right);

    public void MoveTo(float x) => Owner.X = Math.Clamp(x, _initialX - _maxDragLeft, _initialX + _maxDragRight);

    /// <summary>Gives it the push that carries it so much further.</summary>
    public void Glide(float distance) => _velocity += distance * AutoScrollDamping;

    public void OnDragStart()
    {
        _lastPointerX = Camera.Main.StageToWorld(Pointer.PressPosition).X;
        (_isDragging, _offset) = (true, Owner.X - _lastPointerX);
    }

    public void OnDrag()
    {
        var x = Pointer.World.X;

        // A mouse reports less often than frames pass, so a single frame's speed would make a fling a matter of luck.
        _velocity = float.Lerp(_velocity, (x - _lastPointerX) / Math.Max(Time.Delta, 0.001f), 0.5f);
        _lastPointerX = x;
        MoveTo(x + _offset);
    }

    public void OnDragEnd() => _isDragging = false;

    public void OnWheel(float notches) => Glide((ReadsRightToLeft ? notches : -notches) * UnitsPerNotch);

    protected override void Awake()
    {
        (_initialX, Owner.HitArea) = (Owner.X, new Rect(Vector2.Zero, new Vector2(1000)));
        if (AutoDragClamp)
        {
            var extent = Extent.Of(Owner);
            SetDragClamp(Math.Max(0, extent.Right - EndStop), Math.Max(0, -extent.Left - EndStop));
        }
    }

    protected override void Update()
    {
        if (_isDragging)
        {
            return;
        }

        if (Math.Abs(_velocity) <= RestingSpeed || (Pointer.WasPressed && !Pointer.BeganOnUi))
        {
            _velocity = 0;
            return;
        }

        var wanted = Owner.X + _velocity * Time.Delta;
        MoveTo(wanted);
        _velocity = Owner.X == wanted ? _velocity * MathF.Exp(-AutoScrollDamping * Time.Delta) : 0;
    }

    protected override void OnDisable() => (_isDragging, _velocity) = (false, 0);
}
