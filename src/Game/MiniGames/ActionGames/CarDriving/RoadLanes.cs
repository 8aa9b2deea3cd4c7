namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The three lanes of a road: the middle, and one on each side at fifteen hundredths of the road's width.</summary>
public sealed class RoadLanes(float roadWidth)
{
    public const int Count = 3;
    public const int Middle = 1;

    private const float LaneOffset = 0.15f;

    public float RoadWidth => roadWidth;

    /// <summary>The x of each lane, from the left.</summary>
    public IReadOnlyList<float> Positions { get; } = [-LaneOffset * roadWidth, 0, LaneOffset * roadWidth];

    /// <summary>How far apart two neighbouring lanes lie.</summary>
    public float Spacing => LaneOffset * roadWidth;

    /// <summary>The lane beside one, or null at the edge of the road.</summary>
    public static int? Beside(int lane, int side) => lane + side is >= 0 and < Count ? lane + side : null;

    /// <summary>The lane to the right of one; from the rightmost, the leftmost.</summary>
    public static int NextToTheRight(int lane) => (lane + 1) % Count;

    /// <summary>The lane whose middle is nearest to an x.</summary>
    public int Nearest(float x) => Enumerable.Range(0, Count).MinBy(lane => Math.Abs(Positions[lane] - x));
}
