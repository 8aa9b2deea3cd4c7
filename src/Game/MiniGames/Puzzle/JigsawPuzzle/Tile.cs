namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>
/// One square of the picture with a tab, a blank or a straight line on each side. Counted in picture pixels: the body of a tile is
/// 100 pixels square, and its cut lies in a square 20 pixels larger on every side, room for its tabs.
/// </summary>
public sealed class Tile
{
    public const int TileSize = 100;
    public const int Padding = 20;

    /// <summary>The side of a tile's cut, its body with the margin for tabs all round.</summary>
    public const int CutSize = TileSize + 2 * Padding;

    // Drawn from (0, 0) to (100, 0): two shoulders, a neck and a knob that bulges 14 pixels below the line.
    private static readonly Vector2[] TemplateControlPoints =
    [
        new(0, 0), new(35, 15), new(47, 13), new(45, 5), new(48, 0), new(25, -5), new(15, -18), new(36, -20),
        new(64, -20), new(85, -18), new(75, -5), new(52, 0), new(55, 5), new(53, 13), new(65, 15), new(100, 0),
    ];

    private readonly PosNegType[] _curveTypes = [PosNegType.NONE, PosNegType.NONE, PosNegType.NONE, PosNegType.NONE];

    public Tile(int xIndex, int yIndex) => (XIndex, YIndex) = (xIndex, yIndex);

    public enum Direction
    {
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    /// <summary>What an edge does: <c>POS</c> bites into the body, <c>NEG</c> sticks out into the margin.</summary>
    public enum PosNegType
    {
        POS,
        NEG,
        NONE,
    }

    /// <summary>The tab, computed once.</summary>
    public static IReadOnlyList<Vector2> BezCurve { get; } = BezierCurve.PointList2(TemplateControlPoints, 0.001f);

    /// <summary>The column, from 0 at the left.</summary>
    public int XIndex { get; }

    /// <summary>The row, from 0 at the bottom.</summary>
    public int YIndex { get; }

    /// <summary>Which texels of the cut show the picture, [x, y] with y up; the outline and all beyond it stay clear.</summary>
    public bool[,] Filled { get; } = new bool[CutSize, CutSize];

    /// <summary>Where the tile's cut lies when it is in its place, in picture pixels from the lower left of the padded picture.</summary>
    public Vector2 CorrectPosition => new(XIndex * TileSize, YIndex * TileSize);

    public static List<Vector2> TranslatePoints(List<Vector2> points, float dx, float dy) => [.. points.Select(point => point + new Vector2(dx, dy))];

    public static List<Vector2> InvertY(List<Vector2> points) => [.. points.Select(point => point with { Y = -point.Y })];

    public static List<Vector2> SwapXY(List<Vector2> points) => [.. points.Select(point => new Vector2(point.Y, point.X))];

    public PosNegType GetCurveType(Direction direction) => _curveTypes[(int)direction];

    public void SetCurveType(Direction direction, PosNegType type) => _curveTypes[(int)direction] = type;

    /// <summary>The outline of one edge in the cut's texels. A tab of one tile and the blank of its neighbour give the same points.</summary>
    public static List<Vector2> CreateCurve(Direction direction, PosNegType type)
    {
        const int p = Padding, t = TileSize;
        if (type == PosNegType.NONE)
        {
            return [.. Enumerable.Range(0, t).Select(i => direction switch
            {
                Direction.UP => new Vector2(p + i, p + t),
                Direction.DOWN => new Vector2(p + i, p),
                Direction.LEFT => new Vector2(p, p + i),
                _ => new Vector2(p + t, p + i),
            })];
        }

        var curve = BezCurve.ToList();
        var isTab = type == PosNegType.NEG;
        return direction switch
        {
            Direction.UP => TranslatePoints(isTab ? InvertY(curve) : curve, p, p + t),
            Direction.DOWN => TranslatePoints(isTab ? curve : InvertY(curve), p, p),
            Direction.LEFT => TranslatePoints(SwapXY(isTab ? curve : InvertY(curve)), p, p),
            _ => TranslatePoints(SwapXY(isTab ? InvertY(curve) : curve), p + t, p),
        };
    }

    /// <summary>Cuts the tile: fills from its middle up to its outline, which stays a clear line through which the ghost shows.</summary>
    public void Apply()
    {
        var visited = new bool[CutSize, CutSize];
        foreach (var direction in Enum.GetValues<Direction>())
        {
            foreach (var point in CreateCurve(direction, GetCurveType(direction)))
            {
                visited[(int)point.X, (int)point.Y] = true;
            }
        }

        var stack = new Stack<(int X, int Y)>();
        visited[CutSize / 2, CutSize / 2] = true;
        stack.Push((CutSize / 2, CutSize / 2));
        while (stack.TryPop(out var texel))
        {
            Filled[texel.X, texel.Y] = true;
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(texel.X + 1, texel.Y), (texel.X - 1, texel.Y), (texel.X, texel.Y + 1), (texel.X, texel.Y - 1)])
            {
                if (x is >= 0 and < CutSize && y is >= 0 and < CutSize && !visited[x, y])
                {
                    visited[x, y] = true;
                    stack.Push((x, y));
                }
            }
        }
    }
}
