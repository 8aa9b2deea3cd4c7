namespace AyahExpress.Engine.Ui;

/// <summary>Puts its children side by side.</summary>
public class Row : Layout
{
    private protected override Vector2 SmallestCell => new(0, Room.Y);

    private protected override int ColumnsFor(int count) => count;
}
