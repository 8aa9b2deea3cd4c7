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
    private float _notches;

    // Filled anew whenever the stops are needed, every frame, so that they cost no allocation.
    private readonly List<float> _stops = [];

    public required Widget Content
    {
        get;
        init => field = Add(value);
    }

    public bool Horizontal { get; init; }

    /// <summary>
    /// Whether the pictures of all its rows are made as soon as they come, rather than as each scrolls into view: for a page of a
    /// few rows that a reader scrolls through, not a long list, whose pictures would all be held at once.
    /// </summary>
    public bool PreparesEveryRow { get; init; }

    /// <summary>
    /// The room kept at each end of a vertical window for what reaches past a row, such as the marks of a line of text. When
    /// set, the window shows only the rows of its content that lie whole within it, less that room, and comes to rest with a
    /// row at its top, so that no row is ever shown cut.
    /// </summary>
    public float? RowRoom { get; set; }

    /// <summary>How far the content has been scrolled from its start. Setting it jumps there.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = _target = Stop(value);
            OnScrolled();
        }
    }

    /// <summary>The farthest it scrolls: with <see cref="RowRoom"/>, as far as it takes for the last row to show whole.</summary>
    public float MaxOffset => WholeRows ? StopsToTheEnd()[^1] : End;

    /// <summary>With nowhere to scroll, an unsteady press remains a tap.</summary>
    public float DragThreshold => MaxOffset > 0 ? IDraggable.UsualThreshold : float.PositiveInfinity;

    public bool IsDragging { get; private set; }

    /// <summary>Where it is gliding to.</summary>
    protected float Target
    {
        get => _target;
        set => _target = Stop(value);
    }

    private bool WholeRows => RowRoom is not null && !Horizontal;

    /// <summary>How far the content reaches past the window.</summary>
    private float End => Math.Max(0, Along(Content.Size + Content.Margin.Total) - Along(Size));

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

    public virtual void OnWheel(float notches)
    {
        if (!WholeRows)
        {
            Target += notches * PixelsPerNotch;
            return;
        }

        // A notch goes on by a row, however tall, so that the wheel never sticks at a row taller than its step. A pad's
        // fractions of a notch add up to one.
        _notches += notches;
        var rows = (int)_notches;
        _notches -= rows;
        // Each place found is a stop within the ends, where the window would rest anyway.
        var stops = StopsToTheEnd();
        var target = _target;
        for (var step = 0; step < Math.Abs(rows); step++)
        {
            var next = rows > 0 ? stops[^1] : 0;
            foreach (var stop in stops)
            {
                next = rows > 0
                    ? stop > target + 0.5f ? Math.Min(next, stop) : next
                    : stop < target - 0.5f ? Math.Max(next, stop) : next;
            }

            target = next;
        }

        Target = target;
    }

    /// <summary>Whether a row of its content lies whole within the window, less <see cref="RowRoom"/> at each end.</summary>
    public bool ShowsWhole(Widget row)
    {
        var (top, height) = RowExtent(row);
        var room = RowRoom ?? 0;
        return top - _offset >= room - 0.5f && top + height - _offset <= Height - room + 0.5f;
    }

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

    internal override bool PreparesRows => PreparesEveryRow;

    internal override bool Shows(SceneObject row) => !WholeRows || row is not Widget widget || ShowsWhole(widget);

    /// <summary>The nearest place to rest: with <see cref="RowRoom"/>, one that has a row at the top of the window.</summary>
    private float Stop(float offset)
    {
        if (!WholeRows)
        {
            return Math.Clamp(offset, 0, End);
        }

        var stops = StopsToTheEnd();
        offset = Math.Clamp(offset, 0, stops[^1]);
        var nearest = float.PositiveInfinity;
        foreach (var stop in stops)
        {
            nearest = Math.Abs(stop - offset) < Math.Abs(nearest - offset) ? stop : nearest;
        }

        return nearest;
    }

    /// <summary>
    /// The start, the offsets at which each row after the first stands at the top of the window, its room above it, and last the
    /// farthest it scrolls: the nearest of those at or past the end, so that the last row shows whole, or the end itself.
    /// </summary>
    private List<float> StopsToTheEnd()
    {
        _stops.Clear();
        _stops.Add(0);
        var first = true;
        foreach (var child in Content.Children)
        {
            if (child is Widget { Active: true } row)
            {
                if (!first)
                {
                    _stops.Add(Math.Max(0, RowExtent(row).Top - RowRoom!.Value));
                }

                first = false;
            }
        }

        var end = End;
        var farthest = float.PositiveInfinity;
        foreach (var stop in _stops)
        {
            farthest = stop >= end - 0.5f ? Math.Min(farthest, stop) : farthest;
        }

        _stops.Add(end > 0 && !float.IsPositiveInfinity(farthest) ? farthest : end);
        return _stops;
    }

    /// <summary>Where a row begins below the top of the content, and how tall it is.</summary>
    private (float Top, float Height) RowExtent(Widget row) =>
        (Content.Margin.Top + Content.Height / 2 - (row.LocalMatrix.Translation.Y + row.Height / 2), row.Height);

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
