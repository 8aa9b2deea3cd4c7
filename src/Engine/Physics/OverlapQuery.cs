using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryCollision = nkast.Aether.Physics2D.Collision.Collision;
using LibraryTransform = nkast.Aether.Physics2D.Common.Transform;

namespace AyahExpress.Engine.Physics;

/// <summary>Finds the colliders that a shape overlaps, without allocating.</summary>
internal sealed class OverlapQuery
{
    private readonly World _world;
    private readonly QueryReportFixtureDelegate _test;
    private readonly List<Collider> _found = [];
    private Shape? _shape;
    private LibraryTransform _place;
    private int _layers;

    public OverlapQuery(World world) => (_world, _test) = (world, Test);

    /// <summary>The colliders on the given layers that the shape overlaps. The list is reused by the next call.</summary>
    public List<Collider> Find(Shape shape, LibraryTransform place, int layers)
    {
        _found.Clear();
        (_shape, _place, _layers) = (shape, place, layers);
        shape.ComputeAABB(out var box, ref place, 0);
        _world.QueryAABB(_test, ref box);
        return _found;
    }

    // The layer first, as it costs nothing beside the shapes' test.
    private bool Test(Fixture fixture)
    {
        var collider = (Collider)fixture.Tag;
        if ((collider.Layer & _layers) != 0 && Overlaps(fixture.Shape, fixture.Body.GetTransform()))
        {
            _found.Add(collider);
        }

        return true;
    }

    // By contact points, because the library's own overlap test allocates on every call.
    private bool Overlaps(Shape other, LibraryTransform place)
    {
        var contact = default(Manifold);
        switch (_shape, other)
        {
            case (CircleShape a, CircleShape b):
                LibraryCollision.CollideCircles(ref contact, a, ref _place, b, ref place);
                break;
            case (PolygonShape a, CircleShape b):
                LibraryCollision.CollidePolygonAndCircle(ref contact, a, ref _place, b, ref place);
                break;
            case (CircleShape a, PolygonShape b):
                LibraryCollision.CollidePolygonAndCircle(ref contact, b, ref place, a, ref _place);
                break;
            case (PolygonShape a, PolygonShape b):
                LibraryCollision.CollidePolygons(ref contact, a, ref _place, b, ref place);
                break;
        }

        return contact.PointCount > 0;
    }
}
