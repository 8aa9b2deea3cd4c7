/*
 * Sorts active children into a table, row by row, and derives from it both the layout's own size
 * and the cell of each child. Measure and CellFor both go through Arrange, which works the table
 * out once and keeps it until Forget drops it. Subclasses choose the number of columns and may set
 * a smallest cell.
 */
using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>Gives each active child a cell of a table, in which the child's anchor places it. The table is centred.</summary>
public abstract class Layout : Widget
{
    private readonly Dictionary<Widget, Rect> _cells = [];
    private Vector2? _content;

    public float Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>
    /// Taken from Given, not Size: measuring Size asks stretching children for theirs, and they ask
    /// for this room, so Size would recurse without end.
    /// </summary>
    internal override Vector2 Room => Given - Padding.Total;

    protected override Vector2 Measure(Vector2 given)
    {
        var content = Arrange() + Padding.Total;
        return new Vector2(given.X > 0 ? given.X : content.X, given.Y > 0 ? given.Y : content.Y);
    }

    private protected abstract int ColumnsFor(int count);

    /// <summary>A row's only line and a column's only column take all the room there is.</summary>
    private protected virtual Vector2 SmallestCell => Vector2.Zero;

    internal override Rect CellFor(Widget child)
    {
        // Refills the cells if they were forgotten; a child left out of the table gets an empty
        // rectangle.
        Arrange();
        return _cells.GetValueOrDefault(child);
    }

    internal override void Forget()
    {
        _content = null;
        base.Forget();
    }

    private Vector2 Arrange()
    {
        if (_content is { } known)
        {
            return known;
        }

        var items = Children.OfType<Widget>().Where(child => child.Active && !child.IsStageRoot).ToList();
        var columns = Math.Clamp(ColumnsFor(items.Count), 1, Math.Max(1, items.Count));
        var widths = new float[columns];
        // Rounds up: 5 children in 2 columns make (5 + 1) / 2 = 3 rows. Without children one empty
        // row remains, which keeps the spacing below at 0.
        var heights = new float[Math.Max(1, (items.Count + columns - 1) / columns)];
        for (var i = 0; i < items.Count; i++)
        {
            var size = Vector2.Max(items[i].Size + items[i].Margin.Total, SmallestCell);
            widths[i % columns] = Math.Max(widths[i % columns], size.X);
            heights[i / columns] = Math.Max(heights[i / columns], size.Y);
        }

        var content = new Vector2(widths.Sum() + Spacing * (widths.Length - 1), heights.Sum() + Spacing * (heights.Length - 1));
        // Y grows upwards from the layout's middle. Unequal padding shifts the table by half the
        // difference: 20 left and 0 right move it 10 rightwards.
        var topLeft = new Vector2(Padding.Left - Padding.Right - content.X, Padding.Bottom - Padding.Top + content.Y) / 2;
        var corner = topLeft;
        _cells.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var (width, height) = (widths[i % columns], heights[i / columns]);
            _cells[items[i]] = Rect.FromEdges(corner.X, corner.Y - height, corner.X + width, corner.Y);
            corner = (i + 1) % columns == 0
                ? new Vector2(topLeft.X, corner.Y - height - Spacing)
                : corner with { X = corner.X + width + Spacing };
        }

        _content = content;
        return content;
    }
}
