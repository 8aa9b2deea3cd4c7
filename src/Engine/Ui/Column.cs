namespace AyahExpress.Engine.Ui;

/// <summary>Puts its children one under the other.</summary>
public class Column : Layout
{
    private protected override Vector2 SmallestCell => new(Room.X, 0);

    private protected override int ColumnsFor(int count) => 1;
}
