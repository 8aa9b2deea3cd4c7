namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// Where a level's items and explosives lie: apart from each other, and each within reach of the hook from the miner's middle
/// place, so that the whole level can be brought up without moving him.
/// </summary>
public sealed class MineLayout
{
    /// <summary>Where the rope hangs from, with the miner in the middle.</summary>
    public static readonly Vector2 Pivot = new(0, 0.7f);

    /// <summary>The ground's top; a press above it drags the miner, a press below throws the hook.</summary>
    public const float GroundTop = 1;

    public const float RopeLength = 9.6f;

    public const float MaxAngle = 55;

    private const float Gap = 0.15f;
    private static readonly Rect Ground = Rect.FromEdges(-8, -4.5f, 8, 0);

    public MineLayout(MineLevel level, Random random)
    {
        var things = level.Items
            .SelectMany(item => Enumerable.Repeat(item.Kind, item.Count))
            .Select(kind => (Kind: (ItemKind?)kind, kind.Radius))
            .Concat(Enumerable.Repeat(((ItemKind?)null, Explosive.Radius), level.ExplosiveCount))
            .OrderByDescending(thing => thing.Radius)
            .ToList();
        var placed = new List<(ItemKind? Kind, Vector2 Position, float Radius)>();
        foreach (var (kind, radius) in things)
        {
            for (var tries = 0; tries < 400; tries++)
            {
                var spot = new Vector2(
                    float.Lerp(Ground.Left + radius, Ground.Right - radius, random.NextSingle()),
                    float.Lerp(Ground.Bottom + radius, Ground.Top - radius, random.NextSingle()));
                if (IsInReach(spot, radius) && placed.TrueForAll(other => Vector2.Distance(other.Position, spot) >= other.Radius + radius + Gap))
                {
                    placed.Add((kind, spot, radius));
                    break;
                }
            }
        }

        Items = [.. placed.Where(thing => thing.Kind is not null).Select(thing => (thing.Kind!, thing.Position))];
        Explosives = [.. placed.Where(thing => thing.Kind is null).Select(thing => thing.Position)];
    }

    public IReadOnlyList<(ItemKind Kind, Vector2 Position)> Items { get; }

    public IReadOnlyList<Vector2> Explosives { get; }

    /// <summary>What the items that were placed are worth together.</summary>
    public int Worth => Items.Sum(item => item.Kind.Score);

    /// <summary>Whether the hook, swinging from the middle place, reaches all of something of that radius lying there.</summary>
    public static bool IsInReach(Vector2 spot, float radius)
    {
        var way = spot - Pivot;
        var angle = MathF.Atan2(way.X, -way.Y) * 180 / MathF.PI;
        return way.Y < 0 && MathF.Abs(angle) <= MaxAngle - 3 && way.Length() + radius <= RopeLength;
    }
}
