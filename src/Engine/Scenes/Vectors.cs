namespace AyahExpress.Engine.Scenes;

/// <summary>What <see cref="Vector2"/> lacks for a game that counts angles in degrees.</summary>
public static class Vectors
{
    /// <summary>The unit vector that lies so many degrees anticlockwise from the x axis.</summary>
    public static Vector2 FromAngle(float degrees) => Vector2.UnitX.Rotated(degrees);

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The direction alone; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    public static Vector2 Limited(this Vector2 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float step) => from + (to - from).Limited(step);
}
