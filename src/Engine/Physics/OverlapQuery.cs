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

    public OverlapQuery(World world) => (_world, _test) = (world, Test);

    /// <summary>The list is reused by the next call.</summary>
    public List<Collider> Find(Shape shape, LibraryTransform place)
    {
        _found.Clear();
        (_shape, _place) = (shape, place);
        shape.ComputeAABB(out var box, ref place, 0);
        _world.QueryAABB(_test, ref box);
        return _found;
    }

    private bool Test(Fixture fixture)
    {
        var place = fixture.Body.GetTransform();
        if (LibraryCollision.TestOverlap(_shape, 0, fixture.Shape, 0, ref _place, ref place))
        {
            _found.Add((Collider)fixture.Tag);
        }

        return true;
    }
}
