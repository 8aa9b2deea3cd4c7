namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Whether the blade's way from one frame to the next crossed a round thing, however fast it went.</summary>
public static class BladeSweep
{
    public static bool Crosses(Vector2 from, Vector2 to, Vector2 center, float radius)
    {
        var way = to - from;
        var length = way.LengthSquared();
        var along = length == 0 ? 0 : Math.Clamp(Vector2.Dot(center - from, way) / length, 0, 1);
        return Vector2.DistanceSquared(from + (way * along), center) <= radius * radius;
    }
}
