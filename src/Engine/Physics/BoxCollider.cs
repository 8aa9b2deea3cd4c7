/*
 * Builds a box as a polygon in its body's space, so rotation and uneven scale carry over.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace AyahExpress.Engine.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; init; }

    private protected override Shape CreateShape(Matrix3x2 toBody)
    {
        // Times Size / 2, a Size of (4, 2) gives corners at x ±2, y ±1.
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var placed = corners.Select(corner => Vector2.Transform(corner * Size / 2, toBody).ToLibrary());
        return new PolygonShape(new Vertices(placed), density: 1);
    }
}
