using AyahExpress.Engine.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace AyahExpress.Engine.Physics;

/// <summary>
/// A shape that follows its object's transform and activation. It is part of the nearest body above it, or else stands fast.
/// </summary>
public abstract class Collider : Behaviour
{
    private const float Tolerance = 1e-3f;

    private Body? _ownBody;
    private Matrix3x2 _builtFor;

    public Vector2 Offset { get; init; }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>The bit of its layer.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>The bits of the layers that it meets; both colliders of a pair must agree.</summary>
    public int Meets { get; init; } = PhysicsWorld.AllLayers;

    public Rigidbody? Rigidbody { get; private set; }

    internal Fixture? Fixture { get; private set; }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected abstract Shape CreateShape(Matrix3x2 toBody);

    /// <summary>
    /// Whether the shape built for one placement in its body is the shape for another too, so that it need not be built again: a
    /// shape and its fixture are garbage once replaced.
    /// </summary>
    private protected virtual bool Fits(Matrix3x2 built, Matrix3x2 now) => IsClose(built, now);

    private protected static bool IsClose(float a, float b) => Math.Abs(a - b) < Tolerance;

    private protected static bool HasArea(Matrix3x2 toBody) => Math.Abs(toBody.GetDeterminant()) > Tolerance;

    internal bool CanMeet(Collider other) => (Layer & other.Meets) != 0 && (Meets & other.Layer) != 0;

    internal void FollowOwner(World world)
    {
        var rigidbody = Owner.FindInParents<Rigidbody>() is { IsRunning: true } found ? found : null;
        var anchor = rigidbody?.Owner ?? Owner;
        var (position, angle) = (anchor.WorldPosition, float.DegreesToRadians(anchor.WorldRotation));
        var toBody = Matrix3x2.CreateTranslation(Offset) * Owner.WorldMatrix
            * Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-angle);
        if (Fixture is null || rigidbody != Rigidbody || !Fits(_builtFor, toBody))
        {
            Detach();
            (Rigidbody, _builtFor) = (rigidbody, toBody);

            // Something scaled to nothing has no shape.
            if (HasArea(toBody))
            {
                Attach(rigidbody?.Body ?? (_ownBody = world.CreateBody(position.ToLibrary(), angle)), toBody);
            }
        }
        else if (_ownBody is { } body && (body.Position.ToOurs() != position || body.Rotation != angle))
        {
            body.SetTransform(position.ToLibrary(), angle);
            WakeNeighbours(body);
        }
    }

    internal void Detach()
    {
        if (Fixture is { Body: { } body })
        {
            WakeNeighbours(body);
            body.Remove(Fixture);
            Rigidbody?.SpreadMass();
        }

        _ownBody?.World.Remove(_ownBody);
        (Fixture, _ownBody) = (null, null);
    }

    // Or a sleeping stack would hang in the air when its support is gone.
    private static void WakeNeighbours(Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    private protected static bool IsClose(Matrix3x2 a, Matrix3x2 b)
    {
        var gap = a - b;
        return Math.Abs(gap.M11) + Math.Abs(gap.M12) + Math.Abs(gap.M21) + Math.Abs(gap.M22) + gap.Translation.Length() < Tolerance;
    }

    private void Attach(Body body, Matrix3x2 toBody)
    {
        Fixture = new Fixture(CreateShape(toBody)) { Tag = this, Friction = Friction, Restitution = Bounciness };
        body.Add(Fixture);
        Fixture.CollisionCategories = (Category)Layer;

        // The library knows no overlaps between bodies that it doesn't move, so the world tests triggers itself.
        Fixture.CollidesWith = IsTrigger ? Category.None : (Category)Meets;
        Rigidbody?.SpreadMass();
    }
}
