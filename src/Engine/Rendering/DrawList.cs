using System.Runtime.CompilerServices;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>Visible objects in drawing order. What is drawn and what the pointer hits both come from here, so they agree.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _canvases = [];
    private DrawList? _masked;
    private SceneObject? _rows;
    private SceneObject? _holder;
    private Rect _view;

    /// <summary>How many objects, from the first drawn, lie under the topmost veil that covers the stage; 0 where none does.</summary>
    public int Covered { get; private set; }

    /// <summary>Sums up which objects lie under that veil, and the veil itself, so that a change among them shows.</summary>
    public int CoveredKey { get; private set; }

    /// <summary>Objects to be drawn where they were, and not where they are, each with its place on the stage then.</summary>
    public Dictionary<SceneObject, Matrix3x2>? Held { get; set; }

    /// <summary>Draws objects that are in no scene, unmoved by the camera.</summary>
    public void Draw(SceneObject content, Painter painter)
    {
        Collect(content, Matrix3x2.CreateScale(Stage.PixelsPerUnit));
        Draw(painter);
    }

    public void Collect(SceneObject root, in Matrix3x2 worldToStage)
    {
        _entries.Clear();
        _canvases.Clear();
        FindCanvases(root);
        _canvases.Sort();
        Add(root, worldToStage, 1, 0, layer: 0);
        for (var i = 0; i < _canvases.Count; i++)
        {
            // Canvases of negative order lie behind the world.
            var canvas = _canvases[i].Object;
            Add(canvas, Matrix3x2.Identity, 1, 0, canvas.Order < 0 ? i - _canvases.Count : i + 1);
        }

        _entries.Sort();
        FindCovered();
    }

    public void Draw(Painter painter) => Draw(painter, 0, _entries.Count);

    /// <summary>Draws the objects from one place in drawing order up to another.</summary>
    public void Draw(Painter painter, int from, int to)
    {
        for (var i = from; i < Math.Min(to, _entries.Count); i++)
        {
            var entry = _entries[i];
            if (entry.Alpha <= 0.002f)
            {
                continue;
            }

            var toStage = Held is { Count: > 0 } held && held.TryGetValue(entry.Object, out var then) ? then : entry.ToStage;
            painter.BeginObject(toStage, entry.Object.PixelsPerUnit, Math.Min(entry.Alpha, 1));
            entry.Object.DrawGuarded(painter);
            if (entry.Object.ClipRadius is { } radius)
            {
                var (canvas, rect) = (painter.Canvas, painter.ToCanvas(entry.Object.Bounds));
                if (!canvas.QuickReject(rect))
                {
                    canvas.Save();
                    entry.Object.Clip(canvas, rect, radius);
                    Under(entry).Draw(painter);
                    PrepareRows(entry, painter);
                    canvas.Restore();
                }
            }
        }
    }

    /// <summary>Sums up what <see cref="Draw(Painter)"/> would show, masked objects too.</summary>
    public void Summarise(FrameLook look)
    {
        foreach (var entry in _entries)
        {
            if (entry.Alpha > 0.002f)
            {
                look.Add(entry.Object, entry.ToStage, Math.Min(entry.Alpha, 1));
                if (entry.Object.ClipRadius is not null)
                {
                    Under(entry).Summarise(look);
                }
            }
        }
    }

    /// <summary>The topmost object at a point of the stage that takes the pointer.</summary>
    public SceneObject? Pick(Vector2 point, Predicate<SceneObject> takesPointer)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            var area = entry.Object.HitArea ?? entry.Object.Bounds;
            if (area.Size == Vector2.Zero || !Matrix3x2.Invert(entry.ToStage, out var toLocal) || !area.Contains(Vector2.Transform(point, toLocal)))
            {
                continue;
            }

            if (entry.Object.ClipRadius is not null && Under(entry).Pick(point, takesPointer) is { } inner)
            {
                return inner;
            }

            if (takesPointer(entry.Object))
            {
                return entry.Object;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes the pictures of rows that have come since a holder that asks for it was last drawn, the ones out of its view too, so
    /// that scrolling to them later makes nothing in mid-scroll: the first frame pays for them, as it would for a new scene.
    /// </summary>
    private void PrepareRows(in Entry mask, Painter painter)
    {
        if (painter.IsPreparing || !mask.Object.PreparesRows || mask.Object.Rows is not { } rows)
        {
            return;
        }

        var held = new HashCode();
        Sum(rows, ref held);
        var key = held.ToHashCode();
        if (key != mask.Object.PreparedRows)
        {
            mask.Object.PreparedRows = key;
            painter.BeginPreparing();
            Under(mask, everyRow: true).Draw(painter);
            painter.EndPreparing();
        }
    }

    // What a row holds may be made anew while the row stays, as a card's lines are when its figures change.
    private static void Sum(SceneObject parent, ref HashCode held)
    {
        foreach (var child in parent.Children)
        {
            if (child.Active)
            {
                held.Add(RuntimeHelpers.GetHashCode(child));
                Sum(child, ref held);
            }
        }
    }

    private DrawList Under(in Entry mask, bool everyRow = false)
    {
        _masked ??= new DrawList();
        _masked._entries.Clear();
        _masked.Held = Held;
        (_masked._holder, _masked._rows, _masked._view) = (mask.Object, everyRow ? null : mask.Object.Rows, OnStage(mask.Object.Bounds, mask.ToStage));
        _masked.AddChildren(mask);
        _masked._entries.Sort();
        return _masked;
    }

    private void FindCovered()
    {
        (Covered, CoveredKey) = (0, 0);
        var stage = new Rect(Vector2.Zero, Stage.Size);
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.Object.StillsBehind || entry.Alpha <= 0.002f)
            {
                continue;
            }

            var area = OnStage(entry.Object.Bounds, entry.ToStage);
            if (area.Left <= stage.Left + 0.5f && area.Right >= stage.Right - 0.5f && area.Bottom <= stage.Bottom + 0.5f && area.Top >= stage.Top - 0.5f)
            {
                var key = new HashCode();
                for (var j = 0; j <= i; j++)
                {
                    key.Add(RuntimeHelpers.GetHashCode(_entries[j].Object));
                }

                (Covered, CoveredKey) = (i, key.ToHashCode());
                return;
            }
        }
    }

    private void FindCanvases(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Active)
            {
                if (child.IsStageRoot)
                {
                    _canvases.Add(new Entry(child, default, 1, 0, child.Order, _canvases.Count));
                }

                FindCanvases(child);
            }
        }
    }

    private void Add(SceneObject item, in Matrix3x2 parentToStage, float alpha, int order, int layer)
    {
        if (item.Scale.X == 0 || item.Scale.Y == 0)
        {
            return;
        }

        var entry = new Entry(item, item.LocalMatrix * parentToStage, alpha * item.Alpha, layer, order + item.Order, _entries.Count);
        _entries.Add(entry);
        if (item.ClipRadius is null)
        {
            AddChildren(entry);
        }
    }

    private void AddChildren(in Entry parent)
    {
        var isRows = parent.Object == _rows;
        foreach (var child in parent.Object.Children)
        {
            if (child.Active && !child.IsStageRoot && !(isRows && (IsOutOfView(child, parent.ToStage) || !_holder!.Shows(child))))
            {
                Add(child, parent.ToStage, parent.Alpha, parent.Order, parent.Layer);
            }
        }
    }

    // A row far from the view draws nothing in it; its shadow, outline or bounce may reach past its bounds by half its size.
    private bool IsOutOfView(SceneObject row, in Matrix3x2 parentToStage)
    {
        var bounds = row.Bounds;
        var reach = OnStage(bounds with { Size = bounds.Size * 2 }, row.LocalMatrix * parentToStage);
        return bounds.Size != Vector2.Zero
            && (reach.Right < _view.Left || reach.Left > _view.Right || reach.Top < _view.Bottom || reach.Bottom > _view.Top);
    }

    private static Rect OnStage(Rect rect, in Matrix3x2 toStage)
    {
        var (a, b) = (Vector2.Transform(new Vector2(rect.Left, rect.Bottom), toStage), Vector2.Transform(new Vector2(rect.Right, rect.Top), toStage));
        var (c, d) = (Vector2.Transform(new Vector2(rect.Left, rect.Top), toStage), Vector2.Transform(new Vector2(rect.Right, rect.Bottom), toStage));
        var (low, high) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }

    private readonly record struct Entry(SceneObject Object, Matrix3x2 ToStage, float Alpha, int Layer, int Order, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer) : Order != other.Order ? Order.CompareTo(other.Order) : Sequence - other.Sequence;
    }
}
