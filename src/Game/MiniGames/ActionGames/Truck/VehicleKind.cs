namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>What carries the ayahs: trucks at first, and trains or ships once they are bought with coins.</summary>
public enum VehicleKind
{
    Truck,
    Train,
    Ship,
}
