using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>
/// A rectangle of interface, measured in stage pixels, with its origin in its middle. Its position is an offset from where
/// its anchor or its parent's layout puts it. It may also stand in the world, where its position is in world units.
/// </summary>
public class Widget : SceneObject
{
    private Vector2 _wanted;
    private Vector2? _measured;

    public Anchor Anchor { get; set => Change(ref field, value); }

    /// <summary>The room kept between it and its parent's edges, or its neighbours in a row or column.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    public Flow Flow { get; set; }

    /// <summary>A side left at 0 follows what the widget shows or holds.</summary>
    public Vector2 Size
    {
        get => _measured ??= Measure(Given);
        set => Change(ref _wanted, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = _wanted with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = _wanted with { Y = value };
    }

    /// <summary>Whether it lays out its children from right to left.</summary>
    public bool IsMirrored => Flow switch
    {
        Flow.Inherit => Parent is Widget { IsMirrored: true } && !IsStageRoot,
        Flow.Reading => GameHost.Current.RightToLeft,
        _ => Flow == Flow.RightToLeft,
    };

    public override Rect Bounds => new(Vector2.Zero, Size);

    internal override float PixelsPerUnit => 1;

    internal override Vector2 Place
    {
        get => (Slot + Position) * Mirror;
        set => Position = value * Mirror - Slot;
    }

    /// <summary>The size that it was given, by itself or by stretching; 0 on a side that is free.</summary>
    internal Vector2 Given
    {
        get
        {
            if (Parent is not Widget parent || !(Anchor.FillsWidth || Anchor.FillsHeight))
            {
                return _wanted;
            }

            var room = Vector2.Max(parent.Room - Margin.Total, Vector2.Zero);
            return new Vector2(Anchor.FillsWidth ? room.X : _wanted.X, Anchor.FillsHeight ? room.Y : _wanted.Y);
        }
    }

    /// <summary>What a stretching child may fill.</summary>
    internal virtual Vector2 Room => Size;

    private Vector2 Mirror => new(Parent is Widget { IsMirrored: true } && !IsStageRoot ? -1 : 1, 1);

    private Vector2 Slot
    {
        get
        {
            if (Parent is not Widget parent || IsStageRoot)
            {
                return Vector2.Zero;
            }

            var cell = parent.CellFor(this);
            var inner = Rect.FromEdges(
                cell.Left + Margin.Left, cell.Bottom + Margin.Bottom, cell.Right - Margin.Right, cell.Top - Margin.Top);
            return inner.Center + new Vector2(Anchor.X, Anchor.Y) * (inner.Size - Size) / 2;
        }
    }

    /// <summary>Fills in the free sides of a size.</summary>
    protected virtual Vector2 Measure(Vector2 given) => given;

    /// <summary>Sets something that the size depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            OnTreeChanged();
        }
    }

    /// <summary>The rectangle in which a child is anchored, before mirroring.</summary>
    internal virtual Rect CellFor(Widget child) => Bounds;

    // Sizes are worked out when asked for, so they are right at once, with no layout pass to wait for.
    internal override void OnTreeChanged()
    {
        var top = this;
        while (top.Parent is Layout layout)
        {
            top = layout;
        }

        top.Forget();
    }

    internal virtual void Forget()
    {
        _measured = null;
        foreach (var child in Children)
        {
            (child as Widget)?.Forget();
        }
    }
}
