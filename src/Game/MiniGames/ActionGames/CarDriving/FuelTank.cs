namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The car's fuel, and the segments of its gauge that are lit. It starts full, and a full tank lasts a third of a minute.</summary>
public sealed class FuelTank
{
    public const float MaxFuel = 100;
    public const int Segments = 10;
    public const float FuelUsagePerSecond = 3;
    public const float CanFuel = 60;

    /// <summary>At this many lit segments or fewer the gauge warns.</summary>
    public const int AlertSegments = 3;

    public float Fuel { get; private set; } = MaxFuel;

    /// <summary>The lit segments, as last announced.</summary>
    public int FilledFuelItem { get; private set; } = Segments;

    public bool IsEmpty => Fuel <= 0;

    /// <summary>The segments that the fuel left can light.</summary>
    public int LitNow => IsEmpty ? 0 : (int)(Fuel * Segments / MaxFuel) + 1;

    /// <summary>Burns fuel for a time.</summary>
    /// <returns>The lit segments when that number has fallen, else null.</returns>
    public int? Burn(float seconds)
    {
        Fuel = Math.Max(0, Fuel - (seconds * FuelUsagePerSecond));
        var lit = Math.Min(LitNow, Segments);
        if (lit >= FilledFuelItem)
        {
            return null;
        }

        FilledFuelItem = lit;
        return lit;
    }

    public void AddToFuel(float amount)
    {
        Fuel = Math.Min(Fuel + amount, MaxFuel);
        FilledFuelItem = Math.Min(LitNow, Segments);
    }
}
