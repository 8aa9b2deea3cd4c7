namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>What comes down the road towards the car.</summary>
public enum RoadObjectType
{
    Car = 0,
    Fuel = 1,
    Box = 2,
    Star = 3,
    Coin = 4,
}
