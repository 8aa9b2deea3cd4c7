namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>
/// Decides, from the road driven, what comes next: fuel when it is wanted, a star, a car (sometimes with a second beside it) or a
/// column of coins, each only when enough road lies between it and whatever came before.
/// </summary>
/// <remarks>
/// It never sets a trap. While the last row of cars is near, a new row leaves free a lane that the last row left free too, so that a
/// child who is out of the way can stay there; and fuel, stars and coins keep out of the lanes of that row, so that taking them
/// never needs a dash behind a car.
/// </remarks>
public sealed class RoadSpawner(CarLevel level, Random random)
{
    public const float DistanceBetweenObjects = 8;

    private const int FewestCoins = 3;
    private const int MostCoins = 5;

    private float _lastDistanceCarSpawned;
    private float _lastDistanceStarSpawned;
    private float _lastDistanceCoinsSpawned;
    private float _lastDistanceAnyObjectSpawned;
    private float _lastDistanceSpawned2Car;
    private float _distanceToSpawnCoins = NewCoinDistance(random);
    private int[] _lastCarLanes = [];

    /// <summary>
    /// The road within which a row of cars still stands in the way of the next things: a row takes 24 units of road to come down past
    /// the car from the lowest start, and more from the higher starts of faster roads, and a child needs two seconds more to get round it.
    /// </summary>
    public float NearRows => 24 + (2 * (level.SpawnY - CarDrivingController.SpawnY)) + (2 * level.DefaultSpeed);

    public float DistanceMoved { get; private set; }

    /// <summary>Set when the gauge asks for a can; the next spawn brings it.</summary>
    public bool MustSpawnFuel { get; set; }

    /// <summary>Drives on, and tells what to put on the road now; at most one spawn, which may be of several things.</summary>
    public IReadOnlyList<RoadSpawn> Advance(float distance)
    {
        DistanceMoved += distance;
        if (DistanceMoved - _lastDistanceAnyObjectSpawned <= DistanceBetweenObjects)
        {
            return [];
        }

        var spawned = Next();
        if (spawned.Count > 0)
        {
            _lastDistanceAnyObjectSpawned = DistanceMoved;
        }

        return spawned;
    }

    private static float NewCoinDistance(Random random) => random.Next(15, 25);

    private List<RoadSpawn> Next()
    {
        if (MustSpawnFuel)
        {
            MustSpawnFuel = false;
            return [new RoadSpawn(RoadObjectType.Fuel, FreeLane())];
        }

        if (DistanceMoved - _lastDistanceStarSpawned > level.DistanceToSpawnStar)
        {
            _lastDistanceStarSpawned = DistanceMoved;
            return [new RoadSpawn(RoadObjectType.Star, FreeLane())];
        }

        if (DistanceMoved - _lastDistanceCarSpawned > level.DistanceToSpawnCar)
        {
            return Cars();
        }

        if (DistanceMoved - _lastDistanceCoinsSpawned > _distanceToSpawnCoins)
        {
            (_lastDistanceCoinsSpawned, _distanceToSpawnCoins) = (DistanceMoved, NewCoinDistance(random));
            var (lane, count) = (FreeLane(), random.Next(FewestCoins, MostCoins + 1));
            return [.. Enumerable.Range(0, count).Select(step => new RoadSpawn(RoadObjectType.Coin, lane, step))];
        }

        return [];
    }

    private List<RoadSpawn> Cars()
    {
        var isPair = false;
        if (DistanceMoved - _lastDistanceSpawned2Car >= 2 * level.DistanceToSpawnCar)
        {
            _lastDistanceSpawned2Car = DistanceMoved;
            isPair = random.NextSingle() * 100 < level.Spawn2CarInSameLineChance;
        }

        var rows = Rows(isPair);
        if (rows.Count == 0)
        {
            rows = Rows(isPair: false);
        }

        var lanes = rows[random.Next(rows.Count)];
        (_lastCarLanes, _lastDistanceCarSpawned) = (lanes, DistanceMoved);
        return [.. lanes.Select(lane => new RoadSpawn(RoadObjectType.Car, lane))];
    }

    /// <summary>
    /// Whether a row of cars leaves a way out to a child who is in any lane that the last row left free. Until that row has passed,
    /// the child can move freely only within the free lanes beside each other; between the two rows there is time for one lane more.
    /// </summary>
    private bool LeavesAWay(int[] row)
    {
        var free = Enumerable.Range(0, RoadLanes.Count).Where(lane => !_lastCarLanes.Contains(lane)).ToList();
        return free.TrueForAll(lane =>
        {
            var (low, high) = (lane, lane);
            for (; free.Contains(low - 1); low--)
            {
            }

            for (; free.Contains(high + 1); high++)
            {
            }

            return Enumerable.Range(low - 1, high - low + 3).Any(reached => reached is >= 0 and < RoadLanes.Count && !row.Contains(reached));
        });
    }

    private List<int[]> Rows(bool isPair) => Enumerable.Range(0, RoadLanes.Count)
        .Select(lane => isPair ? new[] { lane, RoadLanes.NextToTheRight(lane) } : [lane])
        .Where(row => !IsLastRowNear || LeavesAWay(row))
        .ToList();

    private bool IsLastRowNear => DistanceMoved - _lastDistanceCarSpawned < NearRows;

    private int Lane() => random.Next(RoadLanes.Count);

    private int Pick(List<int> lanes) => lanes[random.Next(lanes.Count)];

    private int FreeLane() => IsLastRowNear ? Pick([.. Enumerable.Range(0, RoadLanes.Count).Except(_lastCarLanes)]) : Lane();
}
