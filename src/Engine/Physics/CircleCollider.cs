using nkast.Aether.Physics2D.Collision.Shapes;

namespace AyahExpress.Engine.Physics;

/// <summary>A circle, which stays one under an uneven scale.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    private protected override Shape CreateShape(Matrix3x2 toBody) =>
        new CircleShape(Radius * Scale(toBody), density: 1) { Position = toBody.Translation.ToLibrary() };

    // Only its size and its centre matter, so a coin that spins by narrowing keeps its circle; one squeezed flat has none.
    private protected override bool Fits(Matrix3x2 built, Matrix3x2 now) =>
        IsClose(Scale(built), Scale(now)) && IsClose(Vector2.Distance(built.Translation, now.Translation), 0) && HasArea(now);

    private static float Scale(Matrix3x2 toBody) => Math.Max(float.Hypot(toBody.M11, toBody.M12), float.Hypot(toBody.M21, toBody.M22));
}
