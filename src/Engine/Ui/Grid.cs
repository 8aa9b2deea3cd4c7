namespace AyahExpress.Engine.Ui;

/// <summary>Puts its children in rows of equal length.</summary>
public class Grid : Layout
{
    public required int Columns { get; init; }

    private protected override int ColumnsFor(int count) => Columns;
}
