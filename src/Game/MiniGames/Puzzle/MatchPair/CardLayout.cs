namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>How many cards a surah part gets, given as the number in each row, and where they lie.</summary>
public sealed class CardLayout(params int[] rows)
{
    private const float LargestScale = 1.05f;

    // A card at its natural size with the gap to its neighbours.
    private static Vector2 Cell => new(2.62f, 3.16f);

    public int CardCount => rows.Sum();

    public static CardLayout ForSurah(int surahId) => surahId switch
    {
        <= 2 => new(3, 3),
        <= 6 => new(4, 4),
        <= 10 => new(6, 6),
        <= 15 => new(5, 6, 5),
        <= 22 => new(7, 6, 7),
        _ => new(8, 8, 8),
    };

    public float ScaleIn(Rect area) =>
        Math.Min(LargestScale, Math.Min(area.Size.X / rows.Max() / Cell.X, area.Size.Y / rows.Length / Cell.Y));

    /// <summary>The middle of every card, row by row from the top left.</summary>
    public IEnumerable<Vector2> PlacesIn(Rect area) =>
        from row in rows.Index()
        from column in Enumerable.Range(0, row.Item)
        select area.Center + new Vector2(column - (row.Item - 1) / 2f, (rows.Length - 1) / 2f - row.Index) * Cell * ScaleIn(area);
}
