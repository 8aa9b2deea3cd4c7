namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Whether the blade's way from one report of the hand to the next crossed a round thing, however fast it went.</summary>
public static class BladeSweep
{
    /// <summary>
    /// Whether the way crossed a thing that itself moved by <paramref name="drift"/> meanwhile and is now at
    /// <paramref name="center"/>: where it is now, or where it was as the hand passed it. Seen from the thing, the hand set out
    /// from its first point shifted by the thing's drift.
    /// </summary>
    public static bool Meets(Vector2 from, Vector2 to, Vector2 center, Vector2 drift, float radius) =>
        Crosses(from, to, center, radius) || Crosses(from + drift, to, center, radius);

    public static bool Crosses(Vector2 from, Vector2 to, Vector2 center, float radius)
    {
        var way = to - from;
        var length = way.LengthSquared();
        var along = length == 0 ? 0 : Math.Clamp(Vector2.Dot(center - from, way) / length, 0, 1);
        return Vector2.DistanceSquared(from + (way * along), center) <= radius * radius;
    }
}
