using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>Below hard the cars come further apart, and on easy a bump costs nothing; an empty tank still ends the drive.</summary>
public sealed class AgeProportionalCarDrivingState : AgeProportionalBase
{
    public bool CanLoseGame { get; private set; } = true;

    public float MaxCarSpawnDistance { get; private set; } = CarLevel.MaxCarSpawnDistance;

    public float MinCarSpawnDistance { get; private set; } = CarLevel.MinCarSpawnDistance;

    protected override void EasyMode()
    {
        Spread(2, 1.5f);
        ModeratorHealthPanel(false);
        CanLoseGame = false;
    }

    protected override void NormalMode() => Spread(1.5f, 1.25f);

    private void Spread(float max, float min) =>
        (MaxCarSpawnDistance, MinCarSpawnDistance) = (CarLevel.MaxCarSpawnDistance * max, CarLevel.MinCarSpawnDistance * min);
}
