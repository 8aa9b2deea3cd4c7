namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>One thing to put at the top of the road: in a lane, and so many steps further up.</summary>
public sealed record RoadSpawn(RoadObjectType Type, int Lane, int Step = 0);
