namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>
/// Where the board and its two strips of shuffled tiles lie, in picture pixels with the padded picture's lower left at the origin,
/// and how large all of it is drawn: the view is fitted to the strips as well as to the picture, so that every tile stays in reach.
/// </summary>
public sealed record JigsawLayout(int Columns, int Rows)
{
    public const float StripWidth = 50;

    /// <summary>The padded picture: the picture with its white frame.</summary>
    public Vector2 BoardSize => new(Columns * Tile.TileSize + 2 * Tile.Padding, Rows * Tile.TileSize + 2 * Tile.Padding);

    /// <summary>Where the lower left corners of the shuffled tiles may land, to the left of the picture and to its right.</summary>
    public IReadOnlyList<Rect> Regions =>
    [
        Rect.FromEdges(-300, -100, -300 + StripWidth, -100 + Rows * Tile.TileSize),
        Rect.FromEdges((Columns + 1) * Tile.TileSize, -100, (Columns + 1) * Tile.TileSize + StripWidth, -100 + Rows * Tile.TileSize),
    ];

    /// <summary>All that must be seen: the board, and every tile in either strip.</summary>
    public Rect Bounds
    {
        get
        {
            var (left, right) = (Regions[0], Regions[1]);
            return Rect.FromEdges(left.Left, left.Bottom, right.Right + Tile.CutSize, Math.Max(BoardSize.Y, left.Top + Tile.CutSize));
        }
    }

    /// <summary>World units for one picture pixel, at which <see cref="Bounds"/> just fits into the area.</summary>
    public float ScaleIn(Rect area) => Math.Min(area.Size.X / Bounds.Size.X, area.Size.Y / Bounds.Size.Y);

    /// <summary>The world position of the origin when <see cref="Bounds"/> is centred in the area.</summary>
    public Vector2 OriginIn(Rect area) => area.Center - Bounds.Center * ScaleIn(area);

    /// <summary>A place in one of the strips, each strip as likely as the other.</summary>
    public Vector2 ShufflePlace(Random random)
    {
        var region = Regions[random.Next(2)];
        return region.Min + region.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
