using nkast.Aether.Physics2D.Collision.Shapes;

namespace AyahExpress.Engine.Physics;

/// <summary>A circle, which stays one under an uneven scale.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    private protected override Shape CreateShape(Matrix3x2 toBody)
    {
        var scale = Math.Max(float.Hypot(toBody.M11, toBody.M12), float.Hypot(toBody.M21, toBody.M22));
        return new CircleShape(Radius * scale, density: 1) { Position = toBody.Translation.ToLibrary() };
    }
}
