using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>How one surah part drives: the further the part lies in the teaching order, the faster the road and the denser the traffic.</summary>
/// <param name="DistanceToSpawnStar">Road driven between two stars.</param>
/// <param name="DistanceToSpawnCar">Road driven between two cars.</param>
/// <param name="DefaultSpeed">The road's speed in world units a second.</param>
/// <param name="MaxSpeed">The road's speed while the turbo is held.</param>
/// <param name="FuelCountToSpawn">A can comes whenever the gauge drops to this many lit segments or fewer.</param>
/// <param name="Spawn2CarInSameLineChance">The percent chance that a car has a second one beside it.</param>
public sealed record CarLevel(
    float DistanceToSpawnStar,
    float DistanceToSpawnCar,
    float DefaultSpeed,
    float MaxSpeed,
    int FuelCountToSpawn,
    float Spawn2CarInSameLineChance)
{
    public const float DefaultMoveSpeed = 5;
    public const float TurboMoveSpeed = 9;
    public const float MaxCarSpawnDistance = 18;
    public const float MinCarSpawnDistance = 15;

    /// <summary>
    /// Cans are asked for from half a tank on the first part, and never later than four segments before empty: a can takes three
    /// seconds to come down the road, and a child who misses one still has three more chances.
    /// </summary>
    private const int MostFuelCount = 6;
    private const int FewestFuelCount = 4;

    /// <summary>
    /// The height at which things come onto the road, higher as the road is faster, so that a car takes as long from there down to
    /// the child's car on every part; its lane's sign shows from the start.
    /// </summary>
    public float SpawnY => MyCar.MyCarYPosition + ((CarDrivingController.SpawnY - MyCar.MyCarYPosition) * DefaultSpeed / DefaultMoveSpeed);

    /// <param name="surahId">The part's place in the teaching order.</param>
    /// <param name="carDistances">The most and the fewest units between two cars, from the difficulty profile.</param>
    public static CarLevel For(int surahId, (float Max, float Min) carDistances)
    {
        var a = surahId / (Constants.LevelCount - 1f);
        // Gentler than the traffic could be: the card of the ayah hides the top of the road, so a child sees a car below it
        // for less than two seconds before it arrives, and only its lane's sign makes up for the faster road of the last parts.
        var speedFactor = 1 + (0.2f * a);
        return new CarLevel(
            DistanceToSpawnStar: 30 + (20 * a),
            DistanceToSpawnCar: carDistances.Max - (a * (carDistances.Max - carDistances.Min)),
            DefaultSpeed: DefaultMoveSpeed * speedFactor,
            MaxSpeed: TurboMoveSpeed * speedFactor,
            FuelCountToSpawn: Math.Max(FewestFuelCount, MostFuelCount - (int)(3 * a)),
            Spawn2CarInSameLineChance: 70 - (55 * a));
    }
}
