using AyahExpress.Engine.Input;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>A window on a larger widget that follows drags and the wheel, and coasts.</summary>
public class ScrollView : Mask, IDraggable, IWheelable
{
    private const float PixelsPerNotch = 110;
    private const float CoastSeconds = 0.25f;

    private float _offset;
    private float _target;
    private float _grip;
    private float _velocity;

    public required Widget Content
    {
        get;
        init => field = Add(value);
    }

    public bool Horizontal { get; init; }

    /// <summary>How far the content has been scrolled from its start. Setting it jumps there.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = _target = Math.Clamp(value, 0, MaxOffset);
            OnScrolled();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size + Content.Margin.Total) - Along(Size));

    /// <summary>With nowhere to scroll, an unsteady press remains a tap.</summary>
    public float DragThreshold => MaxOffset > 0 ? IDraggable.UsualThreshold : float.PositiveInfinity;

    public bool IsDragging { get; private set; }

    /// <summary>Where it is gliding to.</summary>
    protected float Target
    {
        get => _target;
        set => _target = Math.Clamp(value, 0, MaxOffset);
    }

    private float PointerOffset => Horizontal ? FromStage(Pointer.Position).X * (IsMirrored ? 1 : -1) : FromStage(Pointer.Position).Y;

    /// <summary>Brings something that the content holds to the middle, or as near as the ends allow.</summary>
    public void ScrollTo(SceneObject item, bool jump = false)
    {
        var place = Vector2.Zero;
        for (var link = item; link is not null && link != this; link = link.Parent)
        {
            place = Vector2.Transform(place, link.LocalMatrix);
        }

        Target = _offset + (Horizontal ? place.X * (IsMirrored ? -1 : 1) : -place.Y);
        if (jump)
        {
            Offset = Target;
        }
    }

    public void OnDragStart() => (IsDragging, _grip, _velocity) = (true, _offset - PointerOffset, 0);

    public void OnDrag()
    {
        var pulled = _grip + PointerOffset;
        var within = Math.Clamp(pulled, 0, MaxOffset);
        var offset = within + (pulled - within) / 4;
        _velocity = float.Lerp(_velocity, (offset - _offset) / Math.Max(Time.RealDelta, 0.001f), 0.4f);
        _offset = offset;
    }

    public virtual void OnDragEnd()
    {
        IsDragging = false;
        Target = _offset + _velocity * CoastSeconds;
    }

    public virtual void OnWheel(float notches) => Target += notches * PixelsPerNotch;

    protected override void LateUpdate()
    {
        if (!IsDragging)
        {
            Target = _target;
            _offset = Math.Abs(_target - _offset) < 0.1f ? _target : float.Lerp(_target, _offset, MathF.Exp(-10 * Time.RealDelta));
        }

        OnScrolled();
    }

    protected override void OnDisable() => IsDragging = false;

    /// <summary>Called every frame, and after a jump.</summary>
    protected virtual void OnScrolled()
    {
    }

    internal override SceneObject? Rows => Content;

    protected float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    internal override Rect CellFor(Widget child)
    {
        if (child != Content)
        {
            return Bounds;
        }

        var (length, start) = (Along(Content.Size + Content.Margin.Total), Along(Size) / 2 + _offset);
        return Horizontal
            ? new Rect(new Vector2(length / 2 - start, 0), new Vector2(length, Height))
            : new Rect(new Vector2(0, start - length / 2), new Vector2(Width, length));
    }
}
