namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>How far, and which ways, the sling can be pulled.</summary>
public static class SlingPull
{
    public const float MaxDistance = 1.5f;

    // Less than this is a tap on the bird, which must not cost the child a shot.
    private const float MinDistance = 0.35f;
    private const float DownwardSpread = 20;
    private const float InvalidSpread = 10;

    /// <summary>Limits a touch, measured from the sling's centre, to where the strips can go: least of all straight down.</summary>
    /// <remarks>
    /// The box keeps a pull downwards short; the length limit after it keeps a pull on the slant from launching harder than a
    /// straight one, by about 29 %. A child who learnt that the corner of the box throws furthest would aim by the corner, not
    /// by the line of dots.
    /// </remarks>
    public static Vector2 ClampDirection(Vector2 touch)
    {
        var steepness = Math.Clamp(1 - DegreesFromDown(touch) / DownwardSpread, 0, 1);
        var limit = new Vector2(1, 1 - 0.8f * steepness) * MaxDistance;
        return Vector2.Clamp(touch, -limit, limit).Limited(MaxDistance);
    }

    public static bool IsPull(Vector2 direction) => direction.Length() >= MinDistance;

    /// <summary>Whether letting go launches the bird, which it does not without a pull or straight into the ground.</summary>
    public static bool IsShot(Vector2 direction) => IsPull(direction) && DegreesFromDown(direction) > InvalidSpread;

    private static float DegreesFromDown(Vector2 vector) => Math.Abs(MathF.IEEERemainder(vector.Angle() + 90, 360));
}
