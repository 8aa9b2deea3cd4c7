using AyahExpress.Engine.Scenes;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using LibraryTransform = nkast.Aether.Physics2D.Common.Transform;

namespace AyahExpress.Engine.Physics;

/// <summary>
/// The bodies and colliders of a game. It is made on first use, so scenes without physics pay nothing, and goes with the scene
/// that emptied it (<see cref="GameHost"/>).
/// </summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = int.MaxValue;

    private readonly World _world = new(Gravity.ToLibrary());
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<SpringJoint> _joints = [];
    private readonly List<(Collider Own, Collision Collision)> _collisions = [];
    private readonly TriggerPairs _triggers = new();
    private readonly OverlapQuery _query;
    private SolverIterations _passes = Passes(1);

    public PhysicsWorld()
    {
        _query = new OverlapQuery(_world);
        _world.ContactManager.BeginContact = NoteCollision;
    }

    public static Vector2 Gravity => new(0, -9.81f);

    public static PhysicsWorld Current => GameHost.Current.GetOrCreate<PhysicsWorld>();

    /// <summary>Whether nothing is in it any more.</summary>
    internal bool IsEmpty => _bodies.Count == 0 && _colliders.Count == 0 && _joints.Count == 0;

    /// <summary>
    /// How many steps of the library make one fixed step. Springs too stiff for the fixed step never come to rest in it, and a
    /// game of soft bodies may ask for shorter ones while it plays, and gives it back to 1 as it ends. The solver then makes fewer
    /// passes in each, so that a fixed step costs less than that many.
    /// </summary>
    public int Substeps
    {
        get;
        set
        {
            field = Math.Max(1, value);
            _passes = Passes(field);
        }
    } = 1;

    /// <summary>The colliders on the given layers that reach into a circle.</summary>
    public List<Collider> OverlapCircle(Vector2 center, float radius, int layers = AllLayers)
    {
        FollowOwners();
        var circle = new CircleShape(radius, 1) { Position = center.ToLibrary() };
        return [.. _query.Find(circle, LibraryTransform.Identity, layers)];
    }

    internal void Add(Rigidbody body)
    {
        _bodies.Add(body);
        _world.Add(body.Body);
    }

    internal void Remove(Rigidbody body)
    {
        if (_bodies.Remove(body))
        {
            // By index, as a search that gathers them would be garbage for each body that leaves.
            for (var i = 0; i < _colliders.Count; i++)
            {
                if (_colliders[i].Rigidbody == body)
                {
                    _colliders[i].Detach();
                }
            }

            _world.Remove(body.Body);
        }
    }

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Add(SpringJoint joint) => _joints.Add(joint);

    internal void Remove(SpringJoint joint)
    {
        _joints.Remove(joint);
        joint.Disconnect(_world);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Detach();
    }

    internal void Step()
    {
        FollowOwners();
        foreach (var joint in _joints)
        {
            joint.Connect(_world);
        }

        foreach (var body in _bodies)
        {
            body.BeforeStep();
        }

        var delta = Time.FixedDelta / Substeps;
        for (var substep = 0; substep < Substeps; substep++)
        {
            foreach (var body in _bodies)
            {
                body.AddGravity(delta);
            }

            _world.Step(delta, ref _passes);
        }

        foreach (var body in _bodies)
        {
            body.AfterStep();
        }

        _triggers.Find(_colliders, _query);
        foreach (var (own, collision) in _collisions)
        {
            Handlers.Tell<ICollisionHandler, Collision>(own, static (handler, hit) => handler.OnCollisionEnter(hit), collision);
        }

        _collisions.Clear();
        _triggers.Report();
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in _bodies)
        {
            body.Interpolate(fraction);
        }
    }

    // The velocity passes are shared out among the substeps, so that they cost in all what one step did; the position passes,
    // which keep what rests on something from sinking into it, stay.
    private static SolverIterations Passes(int substeps) => new()
    {
        VelocityIterations = Math.Max(1, Settings.VelocityIterations / substeps),
        PositionIterations = Settings.PositionIterations,
        TOIVelocityIterations = Settings.TOIVelocityIterations,
        TOIPositionIterations = Settings.TOIPositionIterations,
        AutoClearForces = Settings.AutoClearForces,
    };

    private void FollowOwners()
    {
        foreach (var body in _bodies)
        {
            body.FollowOwner();
        }

        foreach (var collider in _colliders)
        {
            collider.FollowOwner(_world);
        }
    }

    // The library calls this before it solves the contact, and while nothing may be changed.
    private bool NoteCollision(Contact contact)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.GetWorldManifold(out _, out var points);
        var point = points[0];
        var (bodyA, bodyB) = (contact.FixtureA.Body, contact.FixtureB.Body);
        var speed = (bodyA.GetLinearVelocityFromWorldPoint(point) - bodyB.GetLinearVelocityFromWorldPoint(point)).Length();
        _collisions.Add((a, new Collision(b, point.ToOurs(), speed)));
        _collisions.Add((b, new Collision(a, point.ToOurs(), speed)));
        return true;
    }
}
